namespace Driftwood.Engine;

/// <summary>Fades or disables everything under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether widgets answer taps. They stop them either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether colliders stop taps at all.</summary>
    public bool BlocksTaps { get; set; } = true;
}
