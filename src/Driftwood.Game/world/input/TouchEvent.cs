namespace Driftwood.Game;

/// <summary>Makes an object with a box collider touchable.</summary>
public sealed class TouchEvent : MyMono
{
    public bool use_drag;
    public Param param = new();
    public Signal ClickDown = new();
    public Signal ClickMove = new();

    /// <summary>A press and a release over this object: a tap.</summary>
    public Signal ClickUp = new();
    public Signal ClickCancel = new();
    public Signal DragStart = new();
    public Signal Drag = new();
    public Signal DragEnd = new();
    public BoxCollider? col;

    public BoxCollider SetCollider() => col ??= Object.Get<BoxCollider>();

    public bool GetEnabled() => SetCollider().Enabled;

    public void SetEnabled(bool enabled) => SetCollider().Enabled = enabled;

    public Vector2 GetColliderOffset() => SetCollider().Offset;

    public Vector2 GetColliderSize() => SetCollider().Size;

    public void ChgCollider(Vector2 offset, Vector2 size) =>
        (SetCollider().Offset, SetCollider().Size) = (offset, size);

    public bool UseDrag() => use_drag;

    public void SetUseDrag(bool use) => use_drag = use;

    public bool OverlapPoint(Vector2 point) => SetCollider().Contains(point);

    /// <summary>Values for the handlers. The touch manager writes <see cref="pos"/> at every hit.</summary>
    public sealed class Param
    {
        public int value1;
        public int value2;
        public int value3;
        public object? obj;
        public SceneObject? value_obj1;
        public object? value_obj2;
        public Action? call1;
        public Vector2 pos;
    }
}
