namespace Driftwood.Tools;

/// <summary>
/// Plays the first steps of the real executable in a real window, and holds what it shows against the headless
/// host's picture of the same saved game.
/// </summary>
internal sealed class WindowCheck(string executable, string home, VirtualDisplay display)
{
    private const int Zoom = 3;

    // Waves, birds and hints are never caught in quite the same pose.
    private const double LeastLikeness = 0.85;

    public static int Run(string executable)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("driftwood-home-");
        try
        {
            using var display = new VirtualDisplay();
            new WindowCheck(executable, home.FullName, display).Play();
            return 0;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static void Expect(bool holds, string what) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new CheckFailedException($"Not so: {what}"));

    private static double Likeness(Image a, Image b, PixelBox box) => a.Pixels.Length != b.Pixels.Length ? 0 :
        Enumerable.Range(box.Top, box.Height)
            .SelectMany(y => Enumerable.Range(box.Left, box.Width), (y, x) => a[x * Zoom, y * Zoom] == b[x * Zoom, y * Zoom])
            .Average(same => same ? 1.0 : 0);

    private void Play()
    {
        (Image beach, PixelBox shovel) = InSavedGame(host =>
        {
            host.RunUntil(() => Manager.Main().state == Character.State.Idle);
            Props props = PropsManager.GetProps(Data.Region.Field, Props.Type.Shovel, Props.Category.Item, 0);
            Rect area = props.Object.Get<SpriteRenderer>("sr_0").Bounds;
            var onScreen = Rect.Between(Camera.Main!.WorldToScreen(area.Min), Camera.Main.WorldToScreen(area.Max));
            return (host.Picture(Zoom), PixelBox.Snap(onScreen));
        });

        using (var blind = new GameProcess(executable, home, display: null))
        {
            Expect(blind.Finish() is (not 0, [_]), "without a display the game says so in one line and fails");
        }

        using (var game = new GameProcess(executable, home, display.Name))
        {
            string window = WaitForPicture(game, beach, "a new game shows the island");
            game.WaitUntil("the castaway is up", () => InSavedGame(_ => DataHolder.Get().property.opening == Data.Off));
            (int x, int y) = ((shovel.Left + shovel.Right) * Zoom / 2, (shovel.Top + shovel.Bottom) * Zoom / 2);
            display.Do("mousemove", "--window", window, x, y, "click", 1);
            game.WaitUntil("the shovel is saved", HasShovel);
            Expect(true, "a click picks up the shovel");

            using var second = new GameProcess(executable, home, display.Name);
            Expect(second.Finish() is (not 0, ["Driftwood is already running."]), "a second copy says so and ends");
        }

        string killedLog = File.ReadAllText(Path.Combine(GameProcess.DataFolder(home), "log.txt"));
        Image later = InSavedGame(host => host.Picture(Zoom));
        using (var game = new GameProcess(executable, home, display.Name, audioDriver: "none"))
        {
            string window = WaitForPicture(game, later, "killed and started again, without sound, it shows the island");
            string previous = Path.Combine(GameProcess.DataFolder(home), "log.previous.txt");
            Expect(
                killedLog.Contains(GameLoop.FirstFrameLine) && File.ReadAllText(previous) == killedLog,
                "the log of the killed run is kept beside the new one");
            Image shown = display.Capture(window);
            Expect(Likeness(shown, later, shovel) > Likeness(shown, beach, shovel), "the shovel is gone from the sand");
            display.Do("windowfocus", "--sync", window, "key", "Escape");
            Expect(game.Finish() is (0, []) && !game.Log.Contains("Exception:"), "Escape ends the game cleanly");
        }

        using (var game = new GameProcess(executable, home, display.Name))
        {
            WaitForPicture(game, later, "it starts once more");
            game.Terminate();
            Expect(game.Finish() is (0, []), "the system's request to end is an orderly quit");
        }

        Expect(HasShovel(), "the shovel is still in the saved game");
    }

    private bool HasShovel() => InSavedGame(_ => DataHolder.Get().item.HasItem(Data.Item.Type.Shovel, 1));

    private string WaitForPicture(GameProcess game, Image expected, string what)
    {
        string window = "";
        game.WaitUntil("its window opens", () => (window = display.Do("search", "--onlyvisible", "--name", "^Driftwood$")) != "");
        game.WaitUntil(what, () => Likeness(display.Capture(window), expected, PixelBox.View) >= LeastLikeness);
        Expect(true, what);
        return window;
    }

    /// <summary>Looks into a copy of what the real game has saved so far.</summary>
    private T InSavedGame<T>(Func<HeadlessHost, T> look)
    {
        string save = Path.Combine(GameProcess.DataFolder(home), PreferenceFile.Name);
        using var host = new HeadlessHost();
        host.Restart(orderly: false, () =>
        {
            if (File.Exists(save))
            {
                File.Copy(save, Path.Combine(host.DataFolder, PreferenceFile.Name), overwrite: true);
            }
        });
        host.RunUntil(() => Manager.instance != null && !UI.IsFrontFilmActive());
        return look(host);
    }
}
