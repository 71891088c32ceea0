namespace com.tarnik.qxaddiction;

// Operations that the kit does not call at present.
public sealed partial class LimitTipDialog
{
    /// <summary>Whether a dialog is open that the player cannot simply close.</summary>
    public static bool isForceShow() => Current is { forceQuitOnDismiss: true };

    public static void checkAAKCanvas() => AAKRoot.GetInstance();

    public static void showToast(string text) => AAKRoot.showToast(text);
}
