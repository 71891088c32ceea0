/*
 * Lays out text as sprites on the art grid and magnifies it by a whole number. The constructor
 * fixes a position for each glyph in unmagnified pixels, and Paint stamps that list once per
 * outline offset and then once in the text's colour. Bounds and DrawnSize are already multiplied
 * by the zoom, whereas the stored positions are not.
 */
namespace Driftwood.Engine;

internal sealed class PixelTextBlock : TextBlock
{
    private static readonly Vector2[] Around =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly List<(Sprite Glyph, Vector2 At)> glyphs = [];
    private readonly float zoom;

    public PixelTextBlock(TextStyle style, PixelFont font)
    {
        string[] lines = style.Lines;
        var size = new Vector2(lines.Max(font.Measure), font.CapHeight + ((lines.Length - 1) * font.LineHeight));
        // Rounded down to keep glyphs on whole art pixels: a width of 9 anchored at 0.5 starts at
        // -4.
        var corner = new Vector2(-MathF.Floor(size.X * style.Anchor.X), -MathF.Floor(size.Y * style.Anchor.Y));
        // A character size of 0.1 with line height 10 gives 2; a size of 0 gives the minimum of 1.
        zoom = Math.Max(1, MathF.Round(style.CharacterSize * font.LineHeight * 2));
        Bounds = Rect.Between(corner * zoom, (corner + size) * zoom);
        DrawnSize = font.LineHeight * zoom;
        for (int row = 0; row < lines.Length; row++)
        {
            // The first row gets the highest offset because y grows upward.
            Vector2 pen = corner + new Vector2(
                MathF.Floor(style.Indent(size.X - font.Measure(lines[row]))), (lines.Length - 1 - row) * font.LineHeight);
            foreach (char c in lines[row])
            {
                if (font.Glyphs.TryGetValue(c, out Sprite? glyph))
                {
                    glyphs.Add((glyph, pen));
                }

                pen.X += font.Advance(c);
            }
        }
    }

    public override void Paint(TextMesh mesh, Painter painter, in Placement place)
    {
        Placement origin = place.Snapped() with { Scale = place.Scale * zoom, Lit = false };
        if (mesh.Outline is { } outline)
        {
            // The outline is the same text stamped one art pixel away in eight directions, so it
            // must come before the fill.
            foreach (Vector2 offset in Around)
            {
                Stamp(mesh, painter, origin, offset, outline with { A = mesh.Color.A });
            }
        }

        Stamp(mesh, painter, origin, Vector2.Zero, mesh.Color);
    }

    private void Stamp(TextMesh mesh, Painter painter, in Placement origin, Vector2 offset, Color color)
    {
        foreach ((Sprite glyph, Vector2 at) in glyphs)
        {
            // The scale already contains the zoom, so offsets in art pixels grow with the glyphs.
            Vector2 position = origin.Position + ((at + offset) * origin.Scale);
            painter.DrawSprite(mesh, glyph, glyph.Size, origin with { Position = position }, color);
        }
    }
}
