namespace Driftwood.Engine;

/// <summary>An area that ray casts hit. Under a <see cref="Canvas"/> it takes the canvas's taps instead.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The box's centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    public Rect Bounds => Object.ToWorld(Rect.Between(Offset - (Size / 2), Offset + (Size / 2)));

    public bool Contains(Vector2 worldPoint) => Bounds is { Width: > 0, Height: > 0 } box && box.Contains(worldPoint);
}
