namespace Driftwood.Engine;

/// <summary>Where a renderer lands on the screen in this frame.</summary>
internal readonly record struct Placement(Vector2 Position, Vector2 Scale, PixelBox Clip, float Alpha, bool Lit)
{
    public Rect ToScreen(Rect local) => Rect.Between(Position + (local.Min * Scale), Position + (local.Max * Scale));

    /// <summary>The same place with its origin on a pixel corner, so that parts of one thing move together.</summary>
    public Placement Snapped() =>
        this with { Position = new Vector2(MathF.Floor(Position.X + 0.5f), MathF.Floor(Position.Y + 0.5f)) };
}
