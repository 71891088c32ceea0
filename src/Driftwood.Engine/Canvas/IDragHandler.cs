namespace Driftwood.Engine;

/// <summary>A component on a canvas that follows a pointer dragged from within it. A drag is not a click.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 movement);
}
