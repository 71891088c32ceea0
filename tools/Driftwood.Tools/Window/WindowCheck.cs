using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>
/// Plays the first steps of the real executable in a real window, and holds what it shows against the headless
/// host's picture of the same saved game. A Windows executable plays under Wine, on the same display.
/// </summary>
internal sealed class WindowCheck(string executable, string home, VirtualDisplay display, string? pictures)
{
    private const int Zoom = 3;

    // Waves, birds and hints are never caught in quite the same pose.
    private const double LeastLikeness = 0.85;

    // How long the processor time of play on the island is measured.
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(5);

    private int shots;

    /// <summary>Plays, and keeps what the window showed at each step in a folder of pictures if one is given.</summary>
    public static int Run(string executable, string? pictures)
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("driftwood-home-");
        try
        {
            using var display = new VirtualDisplay();
            var clock = Stopwatch.StartNew();
            GameProcess.Prepare(executable, home.FullName, display.Name);
            if (GameProcess.UnderWine(executable))
            {
                Console.WriteLine($"Wine set up its folder in {clock.Elapsed.TotalSeconds:0.0} s");
            }

            new WindowCheck(executable, home.FullName, display, pictures).Play();
            return 0;
        }
        finally
        {
            GameProcess.TidyUp(executable, home.FullName);
            home.Delete(recursive: true);
        }
    }

    private static void Expect(bool holds, string what) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new CheckFailedException($"Not so: {what}"));

    /// <summary>The share of the box's pixels that two pictures have alike; only those that differ from a third, if given.</summary>
    private static double Likeness(Image a, Image b, PixelBox box, Image? unlike = null) => a.Pixels.Length != b.Pixels.Length ? 0 :
        Enumerable.Range(box.Top, box.Height)
            .SelectMany(y => Enumerable.Range(box.Left, box.Width), (y, x) => (X: x * Zoom, Y: y * Zoom))
            .Where(at => unlike == null || b[at.X, at.Y] != unlike[at.X, at.Y])
            .Select(at => a[at.X, at.Y] == b[at.X, at.Y] ? 1.0 : 0)
            .DefaultIfEmpty(0)
            .Average();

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

        using (var blind = Start(on: null))
        {
            (int code, string[] complaints) = blind.Finish();
            Expect(code != 0 && complaints.Length == 1, "without a display the game says so in one line and fails"
                + (code != 0 && complaints.Length == 1 ? "" : $": {code}, {string.Join(" / ", complaints)}"));
        }

        using (var game = Start())
        {
            string window = WaitForPicture(game, beach, "a new game shows the island");
            game.WaitUntil("the castaway is up", () => InSavedGame(_ => DataHolder.Get().property.opening == Data.Off));
            Click(window, new Vector2(shovel.Left + shovel.Right, shovel.Top + shovel.Bottom) / 2);
            game.WaitUntil("the shovel is saved", HasShovel);
            Expect(true, "a click picks up the shovel");

            using var second = Start();
            Expect(second.Finish() is (not 0, ["Driftwood is already running."]), "a second copy says so and ends");
        }

        string killedLog = File.ReadAllText(Path.Combine(GameProcess.DataFolderOf(executable, home), "log.txt"));
        Image later = InSavedGame(host => host.Picture(Zoom));
        using (var game = Start(audioDriver: "none"))
        {
            string window = WaitForPicture(game, later, "killed and started again, without sound, it shows the island");
            string previous = Path.Combine(GameProcess.DataFolderOf(executable, home), "log.previous.txt");
            Expect(
                killedLog.Contains(GameLoop.FirstFrameLine) && File.ReadAllText(previous) == killedLog,
                "the log of the killed run is kept beside the new one");
            Image shown = display.Capture(window);
            Expect(Likeness(shown, later, shovel) > Likeness(shown, beach, shovel), "the shovel is gone from the sand");
            display.Do("windowfocus", "--sync", window, "key", "Escape");
            Expect(game.Finish() is (0, []) && !game.Log.Contains("Exception:"), "Escape ends the game cleanly");
        }

        // Through the menu to the settings, where Thai is chosen from the list of languages.
        (Image settings, Vector2[] taps) = InSavedGame(host =>
        {
            Func<SceneObject>[] path =
            [
                () => UI.instance.Object.Child("menu/b_menu"),
                () => UI.instance.Object.Child("menu/b_setting"),
                () => UISetting.instance!.Object.Child("contents/lang/button"),
                () => UISetting.instance!.lang_detail.root.Child("th/button"),
                () => UISetting.instance!.lang_detail.root.Child("b_close"),
            ];
            var taps = path.Select(button =>
            {
                Vector2 at = HeadlessHost.ScreenPositionOf(button());
                host.Tap(at);
                host.Run(1);
                return InView(at);
            }).ToArray();
            return (host.Picture(Zoom), taps);
        });
        using (var game = Start())
        {
            string window = WaitForPicture(game, later, "it starts once more");
            double busy = BusyMilliseconds(game, PlayTime) / (PlayTime.TotalSeconds * Runtime.StepsPerSecond);
            foreach (Vector2 tap in taps)
            {
                Click(window, tap);
                Thread.Sleep(1000);
            }

            WaitForPicture(game, settings, "the settings page shows itself in Thai, shaped", unlike: later);
            using (var second = Start())
            {
                // Wine writes to a terminal in the code page of the system it plays, which has no Thai.
                Expect(
                    second.Finish() is (not 0, [var said])
                        && (GameProcess.UnderWine(executable) || said == TextData.AlreadyRunningText[(int)Data.Lang.Th]),
                    "a second copy says so in the saved language");
            }

            game.Terminate();
            Expect(game.Finish() is (0, []), "the system's request to end is an orderly quit");
            string frames = game.Log.Split('\n').LastOrDefault(line => line.Contains(GameLoop.FrameTimesLine)) ?? "";
            Console.WriteLine($"{frames[Math.Max(0, frames.IndexOf(GameLoop.FrameTimesLine, StringComparison.Ordinal))..].Trim()}; processor time {busy:0.0} ms a frame");
        }

        Expect(HasShovel(), "the shovel is still in the saved game");
    }

    private GameProcess Start(string? on = "", string audioDriver = "dummy") =>
        new(executable, home, on == "" ? display.Name : on, audioDriver);

    // From the screen's space, whose y runs upward, to the view's pixels.
    private static Vector2 InView(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);

    private void Click(string window, Vector2 atView) =>
        display.Do("mousemove", "--window", window, (int)(atView.X * Zoom), (int)(atView.Y * Zoom), "click", 1);

    /// <summary>The processor time that the game, with whatever it started, takes over so long.</summary>
    private static double BusyMilliseconds(GameProcess game, TimeSpan playTime)
    {
        double before = ProcessorSeconds(game.Process.Id);
        Thread.Sleep(playTime);
        return (ProcessorSeconds(game.Process.Id) - before) * 1000;
    }

    private static double ProcessorSeconds(int root)
    {
        var processes = Directory.EnumerateDirectories("/proc").Select(Path.GetFileName)
            .Select(name => int.TryParse(name, out int id) ? Stat(id) : null).OfType<long[]>().ToDictionary(stat => stat[0]);
        return processes.Values.Where(stat => Within(stat[0])).Sum(stat => stat[2] + stat[3]) / 100.0;

        bool Within(long id) => id == root || (id > 1 && processes.TryGetValue(id, out long[]? stat) && Within(stat[1]));

        // The process's id, its parent's, and its user and system time in hundredths of a second.
        static long[]? Stat(int id)
        {
            try
            {
                string[] fields = File.ReadAllText($"/proc/{id}/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return [id, long.Parse(fields[1]), long.Parse(fields[11]), long.Parse(fields[12])];
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    private bool HasShovel() => InSavedGame(_ => DataHolder.Get().item.HasItem(Data.Item.Type.Shovel, 1));

    /// <summary>Waits until the window looks like the picture; where the picture differs from another, if given.</summary>
    private string WaitForPicture(GameProcess game, Image expected, string what, Image? unlike = null)
    {
        string window = "";
        var clock = Stopwatch.StartNew();
        game.WaitUntil("its window opens", () => (window = display.Do("search", "--onlyvisible", "--name", "^Driftwood$")) != "");
        Image shown = expected;
        game.WaitUntil(what, () => Likeness(shown = display.Capture(window), expected, PixelBox.View, unlike) >= LeastLikeness);
        Expect(true, $"{what} ({clock.Elapsed.TotalSeconds:0.00} s)");
        if (pictures != null)
        {
            Directory.CreateDirectory(pictures);
            string name = $"{++shots:00}-{string.Join('-', what.Split(' ', ',').Where(word => word != "").Take(4))}.png";
            File.WriteAllBytes(Path.Combine(pictures, name), new SkiaImageCodec().EncodePng(shown));
        }

        return window;
    }

    /// <summary>Looks into a copy of what the real game has saved so far.</summary>
    private T InSavedGame<T>(Func<HeadlessHost, T> look)
    {
        string save = Path.Combine(GameProcess.DataFolderOf(executable, home), PreferenceFile.Name);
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
