namespace Driftwood.Game;

/// <summary>Fits a scene to the screen: pins objects to fractions of it, and shrinks groups on a narrow one.</summary>
public sealed partial class FixUI : MyMono
{
    public static readonly Vector2 BaseResultion = new(750, 1334);

    public static FixUI instance = null!;

    public List<FixScale> FixScaleList = [];
    public Orientation orientation;

    /// <summary>The screen size that everything was last fitted to.</summary>
    public float width, height;

    public List<FixPos> FixPosList = [];

    /// <summary>Told of every new screen size.</summary>
    public List<Action<Vector2>> callbacks = [];

    public enum Orientation
    {
        Portrait,
        Landscape,
    }

    /// <summary>Fits everything again although the size has not changed.</summary>
    public static void Refresh()
    {
        if (instance != null)
        {
            (instance.width, instance.height) = (0, 0);
            instance.Adjust();
            (instance.width, instance.height) = (Screen.Width, Screen.Height);
        }
    }

    public static Orientation GetOrientation() => instance.orientation;

    public void Init()
    {
        instance = this;
        foreach (FixPos pin in FixPosList)
        {
            pin.default_z = pin.obj.Depth;
        }

        Adjust();
        Work();
    }

    /// <summary>Fits everything if the screen's size is not the recorded one; true when it did.</summary>
    public bool Adjust()
    {
        if (new Vector2(width, height) == Screen.Size)
        {
            return false;
        }

        FixPosList.ForEach(pin => pin.Apply());
        FixScaleList.ForEach(group => group.Apply());
        return true;
    }

    /// <summary>Records the screen's size and tells the listeners.</summary>
    public void Work()
    {
        (width, height) = (Screen.Width, Screen.Height);
        SetOrientation();
        foreach (Action<Vector2> listener in callbacks.ToArray())
        {
            listener(Screen.Size);
        }
    }

    public void SetOrientation() => orientation = width < height ? Orientation.Portrait : Orientation.Landscape;

    protected override void OnUpdate() => Adjust();

    protected override void OnLateUpdate()
    {
        if (Adjust())
        {
            Work();
        }
    }

    /// <summary>
    /// Holds an object at fractions of the screen as a camera sees it. A negative one leaves that axis alone.
    /// </summary>
    public sealed class FixPos(float posx, float posy, SceneObject obj, Camera target)
    {
        public float posx = posx;
        public float posy = posy;
        public SceneObject obj = obj;
        public Camera target = target;
        public float default_z;

        public void Apply()
        {
            WebMediator.ScreenInfo screen = WebMediator.GetScreenInfo();
            Vector2 world = target.ScreenToWorld(
                new Vector2(screen.Xper + (screen.Width * posx), screen.Yper + (screen.Height * posy)));
            obj.Position = new Vector2(posx >= 0 ? world.X : obj.Position.X, posy >= 0 ? world.Y : obj.Position.Y);
            obj.Depth = default_z;
        }
    }

    /// <summary>Objects that shrink together on a screen narrower than their design.</summary>
    public sealed class FixScale
    {
        public Vector2 ReferenceResultion = BaseResultion;
        public List<SceneObject> ObjList = [];

        public float ScaleOn(Vector2 screen) =>
            Math.Min(1, screen.X / screen.Y / (ReferenceResultion.X / ReferenceResultion.Y));

        public void Apply() => ObjList.ForEach(obj => obj.LocalScale = new Vector2(ScaleOn(Screen.Size)));
    }
}
