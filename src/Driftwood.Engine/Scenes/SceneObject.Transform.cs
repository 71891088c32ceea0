namespace Driftwood.Engine;

// Nothing in the game rotates, so a transform is a position and a scale.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The local z. It plays no part in drawing; a ray cast hits the least depth first.</summary>
    public float LocalDepth { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector2 ToWorld(Vector2 local) => Position + (local * WorldScale);

    public Vector2 ToLocal(Vector2 world) => Divide(world - Position, WorldScale);

    public Rect ToWorld(Rect local) => Rect.Between(ToWorld(local.Min), ToWorld(local.Max));

    private static Vector2 Divide(Vector2 a, Vector2 b) => new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y);
}
