/*
 * Holds the glyph sprites of a pixel font and answers how far each character moves the pen, which
 * PixelTextBlock uses for both measuring and placing.
 */
namespace Driftwood.Engine;

/// <summary>A font of sprites, set one pixel apart on the art grid.</summary>
public sealed class PixelFont(string name, int lineHeight, int spaceWidth) : Font(name, lineHeight)
{
    public Dictionary<char, Sprite> Glyphs { get; } = [];

    internal int CapHeight => Glyphs.TryGetValue('H', out Sprite? glyph) ? (int)glyph.Bounds.Max.Y : (int)LineHeight;

    public bool CanDraw(string text) => text.All(c => c is ' ' or '\n' || Glyphs.ContainsKey(c));

    internal int Advance(char c) => Glyphs.TryGetValue(c, out Sprite? glyph) ? glyph.Image.Width + 1 : spaceWidth;

    /// <summary>
    /// The gap after the last glyph is taken off: widths 5 and 3 give 6 + 4 - 1 = 9. An empty line
    /// stays at 0.
    /// </summary>
    internal float Measure(string line) => Math.Max(0, line.Sum(Advance) - 1);
}
