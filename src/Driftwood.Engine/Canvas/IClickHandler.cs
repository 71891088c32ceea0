namespace Driftwood.Engine;

/// <summary>A component on a canvas that hears of clicks on its object's collider, or on one further down.</summary>
public interface IClickHandler
{
    void OnClick();
}
