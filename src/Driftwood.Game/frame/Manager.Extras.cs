namespace Driftwood.Game;

// Operations that the game does not call at present.
public sealed partial class Manager
{
    public static Manager Instance() => instance;

    public static void SetInstance(Manager m) => instance = m;

    public static void RequestTouchUIError() => instance.touch_ui.SetError();

    public static Vector2 ConvWorldPos(Vector2 pos) => Root().ToWorld(pos);

    /// <summary>Cancels the first open dialog; false when none is open.</summary>
    public static bool OnCloseUI()
    {
        Action? close =
            UIManufact.IsActive() ? UIManufact.BackClose
            : UICash.IsActive() ? UICash.BackClose
            : UIHeartStore.IsActive() ? UIHeartStore.BackClose
            : UIReview.IsActive() ? UIReview.BackClose
            : UIReward.IsActive() ? UIReward.BackClose
            : null;
        close?.Invoke();
        return close is not null;
    }
}
