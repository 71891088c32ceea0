namespace Driftwood.Game;

/// <summary>The root of a field scene: starts every subsystem in order, then drives them frame by frame.</summary>
public sealed partial class Manager : MyMono
{
    public static Manager instance = null!;

    public Data.Area area;
    public Data.Region region;

    /// <summary>While false, only the back key is handled.</summary>
    public bool running;

    public Data data = null!;

    /// <summary>Takes the touches on the map.</summary>
    public TouchManager touch_m = null!;

    /// <summary>Takes the touches on the screens.</summary>
    public TouchManager touch_ui = null!;

    public SortedManager sorted_m = null!;
    public Map map = null!;
    public EnemyManager enemy_m = null!;
    public CharacterMain main = null!;
    public bool initialization;

    public static CharacterMain Main() => instance.main;

    /// <summary>The frame time in seconds.</summary>
    public static new float DeltaTime() => Time.Delta;

    public static void Pause() => instance.running = false;

    public static void Resume() => instance.running = true;

    /// <summary>Shakes the view to a rumble, with the music held.</summary>
    /// <param name="bgm_unpause">Whether the music comes back after two seconds, however long the shake lasts.</param>
    public static void ShakeCamera(Action? callback, int count, bool bgm_unpause)
    {
        Sound.PauseBgm();
        Sound.PlaySe(Sound.SeType.Earthsound_0);
        Shake(Camera.Main!, count, callback);
        if (bgm_unpause)
        {
            instance.StartRoutine(Utils.Delay(2, Sound.UnPauseBgm));
        }
    }

    /// <summary>A short, silent shake.</summary>
    public static void ShakeCamera(Camera camera) => Shake(camera, 3, null);

    public static Vector2 ConvLocalPos(Vector2 position) => Utils.Ceil3rdUp(Root().ToLocal(position));

    protected override void OnCreate()
    {
        Init();
        Post();
    }

    protected override void OnUpdate()
    {
        if (!initialization || BackKey() || !running)
        {
            return;
        }

        DoUpdate();
        if (touch_ui.Update() || touch_m.Update())
        {
            return;
        }

        map.MapUpdate();
        enemy_m._Update();
    }

    protected override void OnLateUpdate()
    {
        if (running)
        {
            DoLateUpdate();
            sorted_m.Sort(false);
        }
    }

    private static void Shake(Camera camera, int count, Action? callback) =>
        instance.StartRoutine(Utils.Shake(camera.Object, camera.Object.LocalPosition.X, count, callback));

    private static SceneObject Root()
    {
        if (instance == null)
        {
            instance = Scenes.Find("Manager")!.Get<Manager>();
        }

        return instance.Object;
    }
}
