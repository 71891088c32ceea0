/*
 * Packs pairs, colours, numbers and flags into one vector, so that Track can blend them alike.
 */
namespace Driftwood.Engine;

/// <summary>A key's value: up to four numbers, or a sprite.</summary>
public readonly record struct TrackValue(Vector4 Numbers, Sprite? Sprite = null)
{
    public Vector2 Pair => new(Numbers.X, Numbers.Y);

    public Color Color => new(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W);

    /// <summary>
    /// On a linear track from 0 to 1 this turns true as soon as the blend leaves 0.
    /// </summary>
    public bool Flag => Numbers.X != 0;

    public static TrackValue Of(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static TrackValue Of(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));

    public static TrackValue Of(float number) => new(new Vector4(number));

    public static TrackValue Of(bool flag) => Of(flag ? 1 : 0);
}
