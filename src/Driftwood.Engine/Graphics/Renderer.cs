namespace Driftwood.Engine;

/// <summary>A component that is drawn: by camera, then sorting layer, then order, then place in the scene.</summary>
public abstract class Renderer : Behaviour
{
    private Material? material;

    public int SortingLayer { get; set; } = Math.Max(0, Layers.Sorting("Default"));

    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it shows only inside the <see cref="SpriteMask"/> that the same camera or canvas sees.</summary>
    public bool Masked { get; set; }

    /// <summary>The least light it is drawn in: 0 for fully lit by the scene, 1 for unlit.</summary>
    public float Glow { get; set; }

    /// <summary>Its own material, until it is given one to share.</summary>
    public Material Material
    {
        get => material ??= new Material(Shader.Lit);
        set => material = value;
    }

    internal Material? MaterialIfAny => material;

    /// <summary>A picture in the colours this renderer draws it in, its material's turn of hue and contrast applied.</summary>
    public Image Coloured(Image image) => material?.Apply(image) ?? image;

    internal abstract void Paint(Painter painter, in Placement place);
}
