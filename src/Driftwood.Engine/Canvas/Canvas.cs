namespace Driftwood.Engine;

/// <summary>
/// An overlay. What lies under it is drawn over all cameras, unlit and in the order of the tree, with the origin in
/// the middle of the view. Its colliders take taps before the game sees them.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases are drawn from the least order to the greatest.</summary>
    public int Order { get; set; }

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        Runtime.Current.Graph.Canvases.Add(this);
    }

    public override void DestroyNow()
    {
        Runtime.Current.Graph.Canvases.Remove(this);
        base.DestroyNow();
    }
}
