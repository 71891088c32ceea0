namespace Driftwood.Game;

/// <summary>The root of the boot scene, and the loader that every change of scene goes through.</summary>
public sealed class Loading : MyMono
{
    public const string BootScene = "load";
    public const string IslandScene = "map_0";
    public const string UndergroundScene = "underground";

    private const int BarWidth = 60;
    private const float TitleSeconds = 0.5f;

    public static Loading instance = null!;

    public Data data = null!;

    /// <summary>Loads a scene behind a progress bar. The routine ends with the scene that it runs in.</summary>
    /// <param name="current">Not read.</param>
    /// <param name="t">The parent of the bar.</param>
    /// <param name="delay_time">Seconds before the load starts; one frame when negative.</param>
    public static IEnumerator<Wait> Load(string? current, string scene, SceneObject t, float delay_time)
    {
        UIProgress bar = UIProgress.Show(BarWidth, new Vector2(-BarWidth / 2, -30), t, UIProgress.Category.heart);
        bar.SetBar(0);
        Utils.SetLayer(bar.Object, Layer.System);
        yield return delay_time >= 0 ? Wait.Seconds(delay_time) : Wait.NextFrame;

        SceneLoad load = Scenes.LoadAsync(scene);
        while (!load.IsDone)
        {
            Utils.Log(load.Progress);
            bar.SetBar(load.Progress);
            load.AllowActivation |= load.Progress >= 0.9f;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>An area's field scene; null for a value that names no area.</summary>
    public static string? SceneOf(Data.Area area) => area switch
    {
        Data.Area.Island => IslandScene,
        Data.Area.UnderGround => UndergroundScene,
        _ => null,
    };

    /// <summary>Starts loading the scene of the saved area.</summary>
    public void SetScene()
    {
        if (SceneOf(data.property.area) is { } scene)
        {
            StartRoutine(Load(null, scene, Object, TitleSeconds));
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        AES.Init();
        data = DataHolder.Init();
        WebMediator.Install(DataHolder.instance.no_ads);
        Layer.Init();
        SpriteAsset.Init();
        PrefabAsset.Init();
        TextData.Init();
        Sound.Init();
        Object.Get<SpriteRenderer>("title").Sprite = SpriteAsset.GetTitle(data.setting.lang);
        SetScene();
    }
}
