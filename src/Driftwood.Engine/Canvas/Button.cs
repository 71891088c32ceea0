/*
 * Turns a click delivered by CanvasInput into a Clicked signal for its listeners.
 */
namespace Driftwood.Engine;

public sealed class Button : Component, IClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnClick() => Clicked.Invoke();
}
