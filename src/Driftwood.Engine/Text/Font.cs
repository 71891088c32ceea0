namespace Driftwood.Engine;

public abstract class Font
{
    private protected Font(string name, float lineHeight)
    {
        Name = name;
        LineHeight = lineHeight;
    }

    public string Name { get; }

    /// <summary>In pixels for a pixel font, in ems for an outline font.</summary>
    public float LineHeight { get; }

    /// <summary>A fresh plain material for a text in this font.</summary>
    public Material Material => new(Shader.Lit);

    /// <summary>
    /// Whether glyphs are magnified without smoothing. It makes no difference to the picture: pixel fonts always are,
    /// and outline fonts are drawn at the size at which they show.
    /// </summary>
    public bool PointFiltering { get; set; }
}
