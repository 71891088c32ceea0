namespace Driftwood.Engine;

/// <summary>How a material answers to the scene's light.</summary>
/// <param name="LeastLight">The light it is drawn in however dark the scene is.</param>
/// <param name="Masked">Whether it shows only inside the mask.</param>
public sealed record Shader(string Name, float LeastLight, bool Masked = false)
{
    public static readonly Shader Lit = new("Sprites/Diffuse", 0);

    private static readonly Shader[] All =
    [
        Lit,
        new("Sprites/Default", 1),
        new("Custom/HSBC Character", 0.8f),
        new("Custom/HSBC Effect", 1),
        new("Custom/CustomFontShader", 1, Masked: true),
    ];

    public static Shader Find(string name) =>
        Array.Find(All, shader => shader.Name == name) ?? throw new ArgumentException($"No shader '{name}'.");
}
