/*
 * The layout inputs as one value, which TextMesh compares to decide whether its block must be
 * rebuilt.
 */
namespace Driftwood.Engine;

/// <summary>All that decides where a text's glyphs go.</summary>
internal readonly record struct TextStyle(
    string Text,
    Font? Font,
    float Size,
    float CharacterSize,
    float LineSpacing,
    Vector2 Anchor,
    TextAlignment Alignment,
    Vector2? Fit,
    bool Wrap)
{
    public string[] Lines => [.. Text.Split('\n').Select(line => line.TrimEnd(' ', '\r'))];

    /// <summary>
    /// With 10 to spare, Left gives 0, Center 5 and Right 10.
    /// </summary>
    public float Indent(float spare) => spare * (int)Alignment / 2;
}
