namespace Driftwood.Engine;

public sealed class SpriteRenderer : Renderer
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Whether the sprite is drawn nine-sliced at <see cref="Size"/>.</summary>
    public bool Sliced
    {
        get => size is not null;
        set => size = value ? Size : null;
    }

    /// <summary>The drawn size. Setting it makes the renderer sliced.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>Whether the sprite is added to the scene's light instead of being drawn.</summary>
    public bool IsLight { get; set; }

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Rect local = Sprite?.BoundsAt(Size) ?? default;
            return Object.ToWorld(Rect.Between(local.Min * Flip, local.Max * Flip));
        }
    }

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Paint(Painter painter, in Placement place)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(this, Sprite, Size, place with { Scale = place.Scale * Flip }, Color);
        }
    }
}
