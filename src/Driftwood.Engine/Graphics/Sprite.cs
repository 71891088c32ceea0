namespace Driftwood.Engine;

/// <summary>A piece of pixel art with the point by which it is placed.</summary>
/// <param name="pivot">In pixels from the bottom-left corner; null for the middle.</param>
/// <param name="border">The edges that keep their size when the sprite is drawn sliced.</param>
public sealed class Sprite(string name, Image image, Vector2? pivot = null, SliceBorder border = default)
{
    public string Name => name;

    public Image Image => image;

    public Vector2 Pivot { get; } = pivot ?? new Vector2(image.Width / 2, image.Height / 2);

    public SliceBorder Border => border;

    public Vector2 Size => new(image.Width, image.Height);

    /// <summary>What the sprite covers, relative to its pivot.</summary>
    public Rect Bounds => BoundsAt(Size);

    /// <summary>What it covers when drawn sliced at that size. A pivot in the middle stays in the middle.</summary>
    public Rect BoundsAt(Vector2 size)
    {
        return new Rect(-Along(Pivot.X, image.Width, size.X), -Along(Pivot.Y, image.Height, size.Y), size.X, size.Y);

        float Along(float at, int natural, float drawn) =>
            at == natural / 2 && (natural > 1 || pivot is null) ? MathF.Floor(drawn / 2) : at * drawn / natural;
    }

    public override string ToString() => name;
}
