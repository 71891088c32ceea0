/*
 * Lays out text in ems and draws it into one cached image at device resolution. The constructor
 * breaks the lines, then shrinks the em until the block fits, and derives the bounds from that.
 * Paint rasterises again only when the zoom or a colour changes, then places the image so that its
 * margin lies outside the bounds.
 */
namespace Driftwood.Engine;

internal sealed class OutlineTextBlock : TextBlock
{
    // In ems: the baseline below a line's top, the room for marks and outline around the block, the outline's width.
    private const float Ascent = 0.86f;
    private const float Margin = 0.5f;
    private const float OutlineWidth = 0.11f;

    private readonly ITextShaper shaper = Runtime.Current.Host.TextShaper;
    private readonly TextStyle style;
    private readonly OutlineFont font;
    private readonly string[] lines;
    /// <summary>
    /// The alpha of the text colour is held at 1 here and applied when the image is drawn, so
    /// fading a text doesn't rasterise it again.
    /// </summary>
    private (int Zoom, Color Color, Color? Outline) drawnFor;
    private Image? image;

    public OutlineTextBlock(TextStyle style, OutlineFont font)
    {
        this.style = style;
        this.font = font;
        // Breaking uses the requested size, before any shrinking, so the width is converted to ems
        // by dividing by that size.
        lines = style is { Wrap: true, Fit: { } room }
            ? [.. style.Lines.SelectMany(line => LineBreaker.Break(line, room.X / style.Size, Measure))]
            : style.Lines;
        var ems = new Vector2(lines.Max(Measure), 1 + ((lines.Length - 1) * LineStep));
        // With size 8, a block of 10 by 1 ems and room of 40 by 20, the em becomes min(8, 4, 20) =
        // 4.
        DrawnSize = style.Fit is { } fit ? Math.Min(style.Size, Math.Min(fit.X / ems.X, fit.Y / ems.Y)) : style.Size;
        Vector2 size = ems * DrawnSize;
        Bounds = Rect.Between(-size * style.Anchor, size * (Vector2.One - style.Anchor));
    }

    public override bool HasAllGlyphs =>
        lines.All(line => line.EnumerateRunes().All(rune => shaper.HasGlyph(font, rune.Value)));

    private float LineStep => font.LineHeight * style.LineSpacing;

    public override void Paint(TextMesh mesh, Painter painter, in Placement place)
    {
        int zoom = painter.Zoom;
        (int, Color, Color?) wanted = (zoom, mesh.Color with { A = 1 }, mesh.Outline);
        if (image is null || wanted != drawnFor)
        {
            drawnFor = wanted;
            image = Rasterise();
        }

        // On whole device pixels, so that the glyphs stay as sharp as they were drawn.
        float margin = Margin * DrawnSize;
        Vector2 topLeft = Vector2.Round(new Vector2(Bounds.X - margin, Bounds.Max.Y + margin) * zoom) / zoom;
        // The height is negated because image rows run downward while the object's space runs
        // upward from the bottom-left.
        var area = Rect.Between(topLeft, topLeft + (new Vector2(image.Width, -image.Height) / zoom));
        painter.DrawImage(image, place.Snapped().ToScreen(area), mesh.Color.A * place.Alpha, place.Clip);
    }

    private float Measure(string line) => shaper.Measure(font, line);

    private Image Rasterise()
    {
        float em = DrawnSize * drawnFor.Zoom;
        // Both sides need a margin, hence twice; the 1 added below makes up for the fraction lost
        // in the cast.
        Vector2 size = (Bounds.Size * drawnFor.Zoom) + new Vector2(2 * Margin * em);
        var target = new Image((int)size.X + 1, (int)size.Y + 1);
        if (drawnFor.Outline is { } outline)
        {
            // The outline goes first so that the fill covers its inner part.
            DrawLines(target, em, outline, OutlineWidth * em);
        }

        DrawLines(target, em, drawnFor.Color, 0);
        return target;
    }

    private void DrawLines(Image target, float em, Color color, float spread)
    {
        for (int row = 0; row < lines.Length; row++)
        {
            // The spare width is taken in ems, like everything else up to the final multiplication
            // by em.
            float indent = style.Indent((Bounds.Width / DrawnSize) - Measure(lines[row]));
            var origin = new Vector2(Margin + indent, Margin + Ascent + (row * LineStep));
            shaper.Draw(target, font, lines[row], Vector2.Round(origin * em), em, color, spread);
        }
    }
}
