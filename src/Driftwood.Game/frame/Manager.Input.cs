namespace Driftwood.Game;

// What the player may touch, who may move, and the back key.
public sealed partial class Manager
{
    /// <summary>No input at all.</summary>
    public static void DisabledMode() => SetMode(TouchManager.eMode.IGNORE, TouchManager.eMode.IGNORE, false);

    /// <summary>
    /// Whether the game has taken every tap away from the player, as it does while something plays out by itself: a
    /// boss rising, a frame opening, a change of region.
    /// </summary>
    public static bool IsInputOff() =>
        instance.touch_ui.mode.All(mode => mode == TouchManager.eMode.IGNORE)
        && instance.touch_m.mode.All(mode => mode == TouchManager.eMode.IGNORE);

    /// <summary>Normal play.</summary>
    public static void SetModeAll() => SetMode(TouchManager.eMode.UI, TouchManager.eMode.ITEM, true);

    /// <summary>Only the screens take touches.</summary>
    public static void SetModeUIEvent(bool menu_enable) =>
        SetMode(TouchManager.eMode.UI, TouchManager.eMode.IGNORE, menu_enable);

    public static void SetChEnabled(bool enabled)
    {
        instance.main.SetEnabled(enabled);
        EnemyManager.GetInstance(Data.Region.Field)!.SetEnabled(enabled);
        if (instance.data.property.area == Data.Area.Island)
        {
            // Absent while the underground scene fades out on the way back to the island.
            EnemyManager.GetInstance(Data.Region.Popup).Alive()?.SetEnabled(enabled);
        }
    }

    /// <summary>
    /// Has the map's touch manager pass this touch on, so that it becomes a walk to the tapped ground.
    /// </summary>
    public static void RequestTouchError() => instance.touch_m.SetError();

    /// <summary>
    /// The back key. It answers an open dialog as that dialog's cancel button would, and closes an open page or the
    /// menu; with nothing open it quits. Over a dialog that can only be acknowledged, a film or an ending, or while the
    /// game plays something out with all input off, it does nothing, since a player who presses it there means to
    /// close or skip what is shown, not to leave the game.
    /// True when the key was struck.
    /// </summary>
    public static bool BackKey()
    {
        if (Application.Platform != DevicePlatform.Android
            || !(Input.KeyStruck(Key.Escape) || Input.KeyStruck(Key.Menu)))
        {
            return false;
        }

        if (UI.IsDialogUp(out TouchEvent? cancel))
        {
            // Only once the button itself would take a tap, so that a dialog still popping up stays.
            if (cancel != null && cancel.GetEnabled())
            {
                cancel.ClickUp.Invoke();
            }
        }
        else if (UIMenu.current_menu >= 0)
        {
            OnCloseMenu();
        }
        else if (!UI.IsShowing() && !IsInputOff())
        {
            Utils.Quit();
        }

        return true;
    }

    public static void OnCloseMenu()
    {
        switch (UIMenu.current_menu)
        {
            case UIMenu.Type.Menu:
                UIMenu.BackClose();
                break;
            case UIMenu.Type.Item:
                UIItem.BackClose();
                break;
            case UIMenu.Type.Setting when UISetting.instance.Alive()?.lang_detail is { root.Active: true } languages:
                languages.OnClose();
                break;
            case UIMenu.Type.Setting:
                UISetting.BackClose();
                break;
        }
    }

    private static void SetMode(TouchManager.eMode screen, TouchManager.eMode field, bool menu)
    {
        instance.touch_ui.SetMode(screen);
        instance.touch_m.SetMode(field);
        UIMenu.SetEnabled(menu);
    }
}
