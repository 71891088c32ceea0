/*
 * Recolours images by hue and contrast and keeps each result, keyed by its source image. Renderers
 * and the painter come in through Apply, which hands back the source itself while both floats are
 * neutral. SetFloat is the one writer of the floats and empties the cache, so a result does not
 * outlive the values it was made with.
 */
namespace Driftwood.Engine;

/// <summary>A shader with its floats: "_Hue" turns colours by a fraction of the wheel; "_Contrast" is neutral at 0.5.</summary>
public sealed class Material(Shader shader)
{
    private const float NeutralContrast = 0.5f;

    private readonly Dictionary<Image, Image> recoloured = [];
    private float hue;
    private float contrast = NeutralContrast;

    public Shader Shader { get; set; } = shader;

    public float GetFloat(string name) => Slot(name);

    public void SetFloat(string name, float value)
    {
        Slot(name) = value;
        recoloured.Clear();
    }

    internal Image Apply(Image source)
    {
        if (hue == 0 && contrast == NeutralContrast)
        {
            return source;
        }

        if (!recoloured.TryGetValue(source, out Image? result))
        {
            recoloured[source] = result = new Image(source.Width, source.Height);
            for (int i = 0; i < source.Pixels.Length; i++)
            {
                // Empty pixels skip Recolour, which divides by alpha.
                result.Pixels[i] = source.Pixels[i] == 0 ? 0 : Recolour(source.Pixels[i]);
            }
        }

        return result;
    }

    private ref float Slot(string name)
    {
        switch (name)
        {
            case "_Hue": return ref hue;
            case "_Contrast": return ref contrast;
            default: throw new ArgumentException($"A material has no float '{name}'.");
        }
    }

    private uint Recolour(uint pixel)
    {
        float alpha = pixel >> 24;
        // Dividing by alpha undoes the premultiplying and scales to 0..1: in 0x80400000 red is 64
        // / 128 = 0.5.
        Vector3 rgb = TurnHue(new Vector3((pixel >> 16) & 0xff, (pixel >> 8) & 0xff, pixel & 0xff) / alpha);
        // Contrast stretches the distance from middle grey: at 0.75 the factor is 1.5, so 0.7
        // becomes 0.8.
        rgb = ((rgb - new Vector3(0.5f)) * (contrast / NeutralContrast)) + new Vector3(0.5f);
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha / 255).ToPixel();
    }

    // Saturation and value stay, so that shading survives the turn.
    private Vector3 TurnHue(Vector3 rgb)
    {
        float max = Math.Max(rgb.X, Math.Max(rgb.Y, rgb.Z));
        float chroma = max - Math.Min(rgb.X, Math.Min(rgb.Y, rgb.Z));
        if (chroma == 0)
        {
            return rgb;
        }

        float sixths = max == rgb.X ? (rgb.Y - rgb.Z) / chroma
            : max == rgb.Y ? ((rgb.Z - rgb.X) / chroma) + 2
            : ((rgb.X - rgb.Y) / chroma) + 4;
        // Red sits at 0, green at 2 and blue at 4, so a hue of 1/3 adds 2 and turns red into
        // green.
        sixths += hue * 6;
        return new Vector3(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The second remainder brings a negative position into 0 to 6.
            float k = (((sixths + offset) % 6) + 6) % 6;
            return max - (chroma * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }
    }
}
