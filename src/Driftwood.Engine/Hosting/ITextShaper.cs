namespace Driftwood.Engine;

/// <summary>Shapes and draws one line of text, taking each character from the first font file that has it.</summary>
public interface ITextShaper
{
    bool HasGlyph(OutlineFont font, int codePoint);

    /// <summary>The width of the line in ems.</summary>
    float Measure(OutlineFont font, string line);

    /// <summary>Draws the line from the left end of its baseline, in the image's pixels with y downward.</summary>
    /// <param name="spread">How many pixels the glyphs are thickened by on every side, for an outline.</param>
    void Draw(Image target, OutlineFont font, string line, Vector2 origin, float em, Color color, float spread);
}
