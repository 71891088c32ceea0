/*
 * Builds a dialog from its prefab, fills it from the given props and opens it; OK closes it and
 * picks one of two callbacks by the tool's current release value.
 */
namespace Driftwood.Game;

/// <summary>Shows the tool whose level cap a fairy is about to lift.</summary>
public sealed class UILevelRelease : UIDialog
{
    public static UILevelRelease instance = null!;

    public SpriteRenderer sprite_item = null!;
    public SpriteRenderer sprite_check = null!;
    public Action? ok_callback;
    public Props props = null!;

    /// <param name="cancel_callback">Runs in place of the other when the cap has been lifted before.</param>
    public static void Show(Action? ok_callback, Action? cancel_callback, Props props)
    {
        UILevelRelease dialog = instance = Create<UILevelRelease>(PrefabAsset.GetUILevelRelease());
        (dialog.ok_callback, dialog.cancel_callback, dialog.props) = (ok_callback, cancel_callback, props);
        dialog.sprite_item = dialog.Object.Get<SpriteRenderer>("pedestal/item");
        dialog.sprite_item.Sprite = SpriteAsset.GetUIItem(props.GetLevelReleaseItem());
        dialog.sprite_check = dialog.Object.Get<SpriteRenderer>("pedestal/check");
        // The check shows only if the props name an event and that event has occurred;
        // Trigger.None hides it without asking the event data.
        dialog.sprite_check.Object.SetActive(
            props.arrived_event != Events.Trigger.None && dialog.data.events.IsOccured(props.arrived_event));
        dialog.Open();
    }

    public override void OnOK()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        Close();
        // The value is read at the press, not in Show: 0 runs ok_callback, anything else runs
        // cancel_callback.
        bool released = data.item.GetLevelReleaseValue(props.GetLevelReleaseItem()) != 0;
        (released ? cancel_callback : ok_callback)?.Invoke();
    }
}
