namespace Driftwood.Engine;

/// <summary>Whole pixels of the view with y downward; the right and bottom edges are outside.</summary>
public readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public static PixelBox View => new(0, 0, Screen.Width, Screen.Height);

    public int Width => Right - Left;

    public int Height => Bottom - Top;

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>The pixels of a rectangle given in screen space, where y runs upward.</summary>
    public static PixelBox Snap(Rect screen)
    {
        int left = Round(screen.X);
        int bottom = Screen.Height - Round(screen.Y);
        return new PixelBox(left, bottom - Round(screen.Height), left + Round(screen.Width), bottom);
    }

    /// <summary>The same pixels as a rectangle in screen space, where y runs upward.</summary>
    public Rect ToScreen() => new(Left, Screen.Height - Bottom, Width, Height);

    public PixelBox Intersect(PixelBox other) => new(
        Math.Max(Left, other.Left),
        Math.Max(Top, other.Top),
        Math.Min(Right, other.Right),
        Math.Min(Bottom, other.Bottom));

    public PixelBox Union(PixelBox other) => IsEmpty ? other : new(
        Math.Min(Left, other.Left),
        Math.Min(Top, other.Top),
        Math.Max(Right, other.Right),
        Math.Max(Bottom, other.Bottom));

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);
}
