/*
 * Builds the travel dialog from its prefab, hands it the two callbacks, poses it by the area the
 * player is in and opens it. The dialog last shown stays in a static field, through which
 * BackClose cancels it. Confirming closes the dialog before the callback runs.
 */
namespace Driftwood.Game;

/// <summary>Asks whether to travel to the other area.</summary>
public sealed class UITransfer : UIDialog
{
    public static UITransfer instance = null!;

    /// <summary>The picture of the destination.</summary>
    public SpriteRenderer sprite_map = null!;

    public SpriteRenderer sprite_arrow = null!;
    public Action? ok_callback;

    public static void Show(Action? ok_callback, Action? cancel_callback)
    {
        UITransfer dialog = instance = Create<UITransfer>(PrefabAsset.GetUITransfer());
        (dialog.ok_callback, dialog.cancel_callback) = (ok_callback, cancel_callback);
        dialog.sprite_map = dialog.Object.Get<SpriteRenderer>("map");
        dialog.sprite_arrow = dialog.Object.Get<SpriteRenderer>("arrow");
        // The one clip serves as two still pictures: position 0 on the Island, position 1 in any
        // other area.
        dialog.Object.Get<Animation>().Pose("ui_transfer", dialog.data.property.area == Data.Area.Island ? 0 : 1);
        dialog.Open();
    }

    public static bool IsActive() => instance != null;

    public static void BackClose() => Cancel(instance);

    public override void OnOK()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        Close();
        ok_callback?.Invoke();
    }
}
