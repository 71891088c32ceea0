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

    /// <summary>Whether it shows a solid pixel at that point of the world; anywhere on it, when it is sliced.</summary>
    public bool ShowsAt(Vector2 world)
    {
        if (Sprite is not { } sprite)
        {
            return false;
        }

        Rect local = sprite.BoundsAt(Size);
        Vector2 at = Object.ToLocal(world) * Flip;
        if (!local.Contains(at))
        {
            return false;
        }

        if (Sliced)
        {
            return true;
        }

        Image image = sprite.Image;
        int x = Math.Clamp((int)((at.X - local.X) / local.Width * image.Width), 0, image.Width - 1);
        int y = Math.Clamp((int)((local.Y + local.Height - at.Y) / local.Height * image.Height), 0, image.Height - 1);
        return image[x, y] >> 24 >= 0x80;
    }

    internal override void Paint(Painter painter, in Placement place)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(this, Sprite, Size, place with { Scale = place.Scale * Flip }, Color);
        }
    }
}
