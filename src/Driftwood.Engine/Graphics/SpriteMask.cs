namespace Driftwood.Engine;

/// <summary>The rectangle of its sprite's bounds, inside which masked renderers show.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}
