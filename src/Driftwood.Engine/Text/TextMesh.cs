namespace Driftwood.Engine;

/// <summary>A text in the scene or on a canvas. What a pixel font cannot draw falls back to the default outline font.</summary>
public sealed class TextMesh : Renderer
{
    private TextBlock? block;
    private TextStyle laidOutFor;

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>The height of an em in an outline font, in world units.</summary>
    public float Size { get; set; } = 8;

    /// <summary>A pixel font is magnified by this times twice its line height, to the nearest whole number from 1.</summary>
    public float CharacterSize { get; set; }

    /// <summary>The distance between lines of an outline font, as a fraction of its line height.</summary>
    public float LineSpacing { get; set; } = 0.8f;

    /// <summary>The point of the text that stands at the object, in fractions from its bottom-left corner.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public Color? Outline { get; set; }

    /// <summary>The room the text has. An outline font shrinks to stay inside it.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>Whether lines are broken to the width of <see cref="Fit"/> before any shrinking.</summary>
    public bool Wrap { get; set; }

    /// <summary>What the text covers in the world.</summary>
    public Rect Bounds => Object.ToWorld(Block.Bounds);

    internal Rect LocalBounds => Block.Bounds;

    /// <summary>The em at which the text is drawn once it has been fitted, or a pixel font's line height.</summary>
    public float DrawnSize => Block.DrawnSize;

    /// <summary>Whether the fonts have every character of the text.</summary>
    public bool HasAllGlyphs => Block.HasAllGlyphs;

    private TextBlock Block
    {
        get
        {
            var style = new TextStyle(Text, Font, Size, CharacterSize, LineSpacing, Anchor, Alignment, Fit, Wrap);
            if (block is null || style != laidOutFor)
            {
                laidOutFor = style;
                block = Font is PixelFont pixels && pixels.CanDraw(Text)
                    ? new PixelTextBlock(style, pixels)
                    : new OutlineTextBlock(style, Font as OutlineFont ?? Runtime.Current.Content.DefaultFont);
            }

            return block;
        }
    }

    internal override void Paint(Painter painter, in Placement place)
    {
        if (!string.IsNullOrEmpty(Text))
        {
            Block.Paint(this, painter, place);
        }
    }
}
