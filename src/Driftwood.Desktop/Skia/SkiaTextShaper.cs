/*
 * Measures and draws lines of text, turning to a font's next file for characters that the one
 * before lacks. Measure and Draw both take their runs from Runs and add up the shaped widths, so
 * they agree on where a line is divided. Faces are opened when first needed and kept by path. Each
 * has a single SKFont, which Shape resizes, so a run must be drawn before its face is shaped at
 * another size.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Driftwood.Desktop;

/// <summary>Cuts a line into runs by the font file that has their characters, and shapes each run.</summary>
public sealed unsafe class SkiaTextShaper : ITextShaper
{
    private const float MeasuringEm = 256;

    /// <summary>
    /// A null marks a file that could not be loaded, so it is tried and logged only once.
    /// </summary>
    private readonly Dictionary<string, Face?> faces = [];

    public bool HasGlyph(OutlineFont font, int codePoint) => FaceFor(font, codePoint) is not null;

    public float Measure(OutlineFont font, string line) =>
        Runs(font, line).Sum(run => run.Face.Shape(run.Text, Vector2.Zero, MeasuringEm).Width) / MeasuringEm;

    public void Draw(Image target, OutlineFont font, string line, Vector2 origin, float em, Color color, float spread)
    {
        // A stroke is centred on the outline, so a spread of 3 takes a width of 6 to reach 3
        // outwards.
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        fixed (uint* pixels = target.Pixels)
        {
            using var surface = SKSurface.Create(SkiaImageCodec.InfoOf(target), (nint)pixels);
            foreach ((Face face, string text) in Runs(font, line))
            {
                SKShaper.Result shaped = face.Shape(text, origin, em);
                using var builder = new SKTextBlobBuilder();
                // After shaping, these are glyph numbers within the font, not characters. The
                // points already include the origin, hence the 0, 0 below.
                builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), face.Font, shaped.Points);
                using SKTextBlob? blob = builder.Build();
                surface.Canvas.DrawText(blob, 0, 0, paint);
                origin.X += shaped.Width;
            }
        }
    }

    private IEnumerable<(Face Face, string Text)> Runs(OutlineFont font, string line)
    {
        var text = new StringBuilder();
        Face? current = null;
        foreach (Rune rune in line.EnumerateRunes())
        {
            // A joiner or a mark has to be shaped together with the letter before it.
            bool clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;
            // A character that no file has stays with the current face; before the first face it
            // is dropped.
            Face? face = (clings ? current : null) ?? FaceFor(font, rune.Value) ?? current;
            if (face != current && current is not null)
            {
                yield return (current, text.ToString());
                text.Clear();
            }

            current = face;
            text.Append(face is null ? "" : rune.ToString());
        }

        // An empty line, or one without any known character, yields no run and measures 0.
        if (current is not null)
        {
            yield return (current, text.ToString());
        }
    }

    /// <summary>
    /// The order of the files is their priority, and later ones are not opened until a character
    /// needs them.
    /// </summary>
    private Face? FaceFor(OutlineFont font, int codePoint) =>
        font.Files.Select(Open).FirstOrDefault(face => face?.Font.ContainsGlyph(codePoint) == true);

    private Face? Open(string path)
    {
        if (!faces.TryGetValue(path, out Face? face))
        {
            faces[path] = face = SKTypeface.FromFile(path) is { } typeface ? new Face(typeface) : null;
            if (face is null)
            {
                Log.Error($"The font '{path}' cannot be loaded.");
            }
        }

        return face;
    }

    private sealed class Face(SKTypeface typeface)
    {
        private readonly SKShaper shaper = new(typeface);

        /// <summary>
        /// Without hinting, widths scale with the size, which lets Measure work at one size for
        /// all.
        /// </summary>
        public SKFont Font { get; } = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None };

        public SKShaper.Result Shape(string text, Vector2 origin, float em)
        {
            Font.Size = em;
            return shaper.Shape(text, origin.X, origin.Y, Font);
        }
    }
}
