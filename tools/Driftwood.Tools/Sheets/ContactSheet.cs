/*
 * Draws labelled sprites from left to right on square pages and saves each page as a numbered PNG.
 * Add moves a shared pen, and Reserve, called before anything is drawn, starts a new row or page
 * when the next piece does not fit. A full page is saved on the way, but the last one only by the
 * caller's Finish, which must follow the last Add.
 */
namespace Driftwood.Tools;

/// <summary>Flows labelled rows of sprites over as many pages as they need.</summary>
internal sealed class ContactSheet(OutlineFont font, string pathWithoutNumber)
{
    private const int Side = 1800;
    private const int Zoom = 4;
    private const int Gap = 8;
    private const int LabelEm = 12;

    private static readonly Color Paper = Color.Parse("6a8578");

    private readonly SkiaTextShaper shaper = new();
    private Image? page;
    private (int X, int Y) pen;
    private int rowBottom;
    private int pages;

    public void Add(string label, Sprite[] sprites)
    {
        // Asks for the whole entry at once, so that one that fits in a row is not split. Without
        // sprites the label alone decides the width, and the height falls back to 0.
        Reserve(Math.Max((int)(shaper.Measure(font, label) * LabelEm), sprites.Sum(s => (s.Image.Width * Zoom) + Gap)),
            sprites.Select(s => s.Image.Height * Zoom).DefaultIfEmpty().Max());
        shaper.Draw(page!, font, label, new Vector2(pen.X, pen.Y + LabelEm), LabelEm, Color.White, 0);
        int labelEnd = pen.X + (int)(shaper.Measure(font, label) * LabelEm);
        foreach (Sprite sprite in sprites)
        {
            // Changes nothing for an entry that fitted above; it breaks up one that is wider than
            // a page.
            Reserve(sprite.Image.Width * Zoom, sprite.Image.Height * Zoom);
            Stamp(sprite.Image, pen.X, pen.Y + LabelEm + (Gap / 2));
            pen.X += (sprite.Image.Width * Zoom) + Gap;
        }

        // The label may reach farther than narrow sprites, and the next entry must clear both.
        pen.X = Math.Max(pen.X, labelEnd) + Gap;
    }

    /// <summary>Writes the page in hand and answers how many there are.</summary>
    public int Finish()
    {
        if (page is not null)
        {
            // The number is raised before use, so the first page is 01. Clearing page afterwards
            // makes Reserve begin a new one, and a repeated Finish writes nothing.
            File.WriteAllBytes($"{pathWithoutNumber}-{++pages:00}.png", new SkiaImageCodec().EncodePng(page));
            page = null;
        }

        return pages;
    }

    private void Reserve(int width, int height)
    {
        // Adds the label's line and the gaps, 12 + 16 = 28 pixels.
        height += LabelEm + (2 * Gap);
        // At the left edge the row is still empty, and a new one would give an overwide piece no
        // more room.
        if (pen.X > Gap && pen.X + width > Side)
        {
            pen = (Gap, rowBottom);
        }

        if (page is null || pen.Y + height > Side)
        {
            Finish();
            (page, pen, rowBottom) = (new Image(Side, Side), (Gap, Gap), 0);
            Array.Fill(page.Pixels, Paper.ToPixel());
        }

        rowBottom = Math.Max(rowBottom, pen.Y + height);
    }

    private void Stamp(Image image, int left, int top)
    {
        // Cuts off what would pass the page's edge. The whole-number division repeats each source
        // pixel: x from 4 to 7 reads column 1.
        for (int y = 0; y < Math.Min(image.Height * Zoom, Side - top); y++)
        {
            for (int x = 0; x < Math.Min(image.Width * Zoom, Side - left); x++)
            {
                page![left + x, top + y] = Pixels.Over(image[x / Zoom, y / Zoom], page[left + x, top + y]);
            }
        }
    }
}
