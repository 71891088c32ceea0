/*
 * Shows a failure sign over a prop and moves a prop's sprites to another layer.
 */
namespace Driftwood.Game;

public abstract partial class Props
{
    /// <summary>
    /// Static, so a sign over one prop replaces the sign over another.
    /// </summary>
    public static UIFailures? ui_failure;

    /// <summary>Tells the player that there is no way to this prop.</summary>
    public void SetFailure()
    {
        Sound.PlaySe(Sound.SeType.Beep_0);
        UIFailures.Dispose(ref ui_failure);
        ui_failure = UIFailures.Show(
            UIFailures.Reason.PathError, Object.LocalPosition + new Vector2(0, 20), () => ui_failure = null);
    }

    public void SetLayer(int layer, int sorting_layer)
    {
        // The sprites in lights keep their layers.
        foreach (SpriteRenderer renderer in renderers.Concat(shadows))
        {
            (renderer.Object.Layer, renderer.SortingLayer) = (layer, sorting_layer);
        }
    }
}
