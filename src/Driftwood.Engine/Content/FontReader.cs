/*
 * Builds the fonts by name from the content lines. A "font" line opens a pixel font that the
 * "glyph" lines below it fill, while an "outline" line makes a whole font from files. The local
 * font remembers between lines which one is open.
 */
namespace Driftwood.Engine;

internal static class FontReader
{
    public static Dictionary<string, Font> Read(
        IEnumerable<ContentLine> lines, IReadOnlyDictionary<string, Sprite> sprites, string[] fontFiles)
    {
        var fonts = new Dictionary<string, Font>();
        Font? font = null;
        foreach (ContentLine line in lines)
        {
            switch (line.Words)
            {
                case ["font", string name, "line", string height, "space", string space]:
                    font = line.Define(fonts, name, new PixelFont(name, line.ParseWhole(height), line.ParseWhole(space)));
                    break;
                // The letter must be exactly one char. A glyph given twice keeps the later sprite.
                case ["glyph", [char letter], string sprite] when font is PixelFont pixels:
                    pixels.Glyphs[letter] = line.Find(sprites, sprite, "sprite");
                    break;
                case ["outline", string name, _, ..]:
                    // A file that has gone missing costs only its glyphs.
                    string[] files = [.. line.Words[2..].SelectMany(file => fontFiles.Where(f => Path.GetFileName(f) == file))];
                    // This also closes any pixel font, so a "glyph" line after it is refused.
                    font = line.Define(fonts, name, new OutlineFont(name, files));
                    break;
                default:
                    throw line.Fault("this is neither a font nor a glyph");
            }
        }

        return fonts;
    }
}
