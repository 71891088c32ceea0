namespace Driftwood.Engine;

/// <summary>An area that ray casts hit. Under a <see cref="Canvas"/> it takes the canvas's taps instead.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>The box's centre in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>How much of its width the box has lost at its top edge, from 0 to 1: the shape of a pointed thing.</summary>
    public float Taper { get; set; }

    public Rect Bounds => Object.ToWorld(Rect.Between(Offset - (Size / 2), Offset + (Size / 2)));

    public bool Contains(Vector2 worldPoint)
    {
        if (Bounds is not { Width: > 0, Height: > 0 } box || !box.Contains(worldPoint))
        {
            return false;
        }

        float lost = Taper * (worldPoint.Y - box.Y) / box.Height;
        return lost == 0 || 2 * Math.Abs(worldPoint.X - box.Center.X) <= box.Width * (1 - lost);
    }
}
