namespace Driftwood.Tests.Screens;

/// <summary>The real game, resumed from a prepared save with the player on their feet.</summary>
internal sealed class ScreenPlay(
    Action<Data>? prepare = null, bool outsideLinks = true, Milestone milestone = Milestone.Awake) : IDisposable
{
    /// <summary>Packaged settings in which every link leads somewhere.</summary>
    private const string Links = """
        {
          "AndroidPackageId": "example.game",
          "SiteUrl": "https://example.org/games",
          "SocialUrl": "https://example.org/social",
          "PrivacyPolicyUrl": "https://example.org/privacy"
        }
        """;

    public HeadlessHost Host { get; } = SavedGames.Start(
        milestone,
        new HeadlessOptions
        {
            Settings =
            {
                ["Publisher.json"] = Links,
                ["GameConf.json"] = $$"""{ "ShowExternalLinks": {{(outsideLinks ? "true" : "false")}} }""",
            },
        },
        prepare);

    public Data Save => DataHolder.Get();

    public SceneObject Root => UI.instance.Object;

    /// <summary>Whether the player is in charge again: nothing dims the field, and the menu can be opened.</summary>
    public bool IsFree => UI.IsFieldFree() && Root.Child("menu/b_menu").Active;

    /// <summary>Saves a prop in that state, with the player standing at a node beside it.</summary>
    public static void StandAt(Data save, int node, Props.Type type, Props.Category category, int id, Props.State state)
    {
        int area = (int)save.property.area;
        Data.SetEnum(Data.Prefix.PROPS_STATE, state, area, (int)Data.Region.Field, (int)type, (int)category, id);
        save.ch_main.SetNode(node);
    }

    public static void Give(Data save, params (Data.Item.Type Item, int Count)[] items) =>
        Array.ForEach(items, entry => save.item.AddItem(entry.Item, entry.Count));

    public static void GoUnderground(Data save)
    {
        save.property.SetHuntFirstBoss(1);
        save.Place(Data.Area.UnderGround, Map.StartNodeId_UnderGround);
    }

    /// <summary>The number that a row of digit sprites shows, with a "!" if it is red.</summary>
    public static string Read(IEnumerable<SpriteRenderer> digits)
    {
        string[] names = [.. digits.Select(digit => digit.Sprite?.Name).OfType<string>()];
        return string.Concat(names.Select(name => name[^1])) + (names.Any(name => name.Contains("red")) ? "!" : "");
    }

    /// <summary>As after a crash, so that only what was flushed is left.</summary>
    public void Restart() => Host.Resume(orderly: false);

    /// <summary>Taps a part of a screen and lets it slide or scale to rest.</summary>
    public void Tap(Component screen, string path)
    {
        Host.Tap(screen.Object.Child(path));
        Host.Run(0.4);
    }

    /// <summary>Taps the same spot as fast as can be.</summary>
    public void Drum(SceneObject button)
    {
        System.Numerics.Vector2 spot = HeadlessHost.ScreenPositionOf(button);
        for (int i = 0; i < 6; i++)
        {
            Host.Tap(spot);
        }

        Host.Run(0.4);
    }

    public void Back()
    {
        Host.Strike(Key.Escape);
        Host.Run(0.4);
    }

    public void OpenPage(string button)
    {
        Tap(UIMenu.instance, "b_menu");
        Tap(UIMenu.instance, button);
    }

    /// <summary>Taps a prop and waits for the screen that it opens.</summary>
    public Props Visit(Props.Type type, Props.Category category, int id = 0)
    {
        Props props = PropsManager.GetProps(Data.Region.Field, type, category, id);
        Host.Tap(props.Object.Child("touch"));
        Host.RunUntil(() => UI.instance.film.Object.Active, 10);
        Host.Run(0.4);
        return props;
    }

    public void AwaitFreedom() => Host.RunUntil(() => IsFree, 20);

    public void AwaitNextScene(double seconds)
    {
        UI old = UI.instance;
        Host.RunUntil(() => old == null && UI.instance != null && !UI.IsFrontFilmActive(), seconds);
    }

    public void AcceptGameOver()
    {
        Host.RunUntil(() => UIGameOver.instance != null, 15);
        Host.Run(0.4);
        Drum(UIGameOver.instance.b_ok.Object);
        AwaitNextScene(10);
    }

    public void Dispose() => Host.Dispose();
}
