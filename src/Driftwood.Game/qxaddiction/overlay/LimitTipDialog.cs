/*
 * Shows one notice at a time and turns its type and restriction into texts, buttons and what the
 * buttons do. showLimitTipDialog gets a dialog from AAKRoot, and Setup fills its fields and calls
 * onCreate, which wires the buttons and has setupByRestrictType choose the look. A tap then leads
 * to the listener, to the registration form or to AntiAddictionCore.handleExit. A static weak
 * reference lets later requests find the open notice.
 */
using static com.tarnik.qxaddiction.AntiAddictionKit;

namespace com.tarnik.qxaddiction;

/// <summary>The kit's notice, in its four forms: plain, the call to register, the play window, and the retry.</summary>
public sealed partial class LimitTipDialog : BaseDialog
{
    /// <summary>
    /// Being weak, it does not keep a dismissed dialog in memory. Read it through Current, which
    /// also leaves out destroyed ones.
    /// </summary>
    private static WeakReference<LimitTipDialog>? limitTipDialogWeakReference;

    public Button bt_tip_confirm = null!;
    public Button bt_tip_quit = null!;
    public TextMesh tv_content = null!;
    public TextMesh tv_title = null!;
    public TextMesh tv_real_tip = null!;
    public SceneObject ll_bubble_popup = null!;
    public SceneObject ll_auth_switch = null!;
    public SceneObject ll_auth_tip = null!;
    public string title = "";
    public string content = "";
    public int restrictType;
    public e_DialogType dialogType;
    public IOnLimitDialogListener? onResultListener;

    /// <summary>Whether the quit button ends the game instead of closing the dialog.</summary>
    public bool forceQuitOnDismiss;

    public enum e_DialogType
    {
        DEFAULT = 0,
        REAL_NAME_REGISTER = 1,
        TIME_LIMIT = 2,
        LOGIN_RETRY = 4,
    }

    public interface IOnLimitDialogListener
    {
        void onPositiveButtonClicked();

        void onNegativeButtonClicked();
    }

    /// <summary>The one that is open, if any.</summary>
    public static LimitTipDialog? Current => StillAlive(limitTipDialogWeakReference);

    private bool DeniesPlay => dialogType == e_DialogType.TIME_LIMIT && restrictType == USER_RESTRICT_TYPE_DENY;

    /// <summary>
    /// A plain notice gives way to the new one. Any other holds the screen, and the request is dropped.
    /// </summary>
    public static void showLimitTipDialog(
        e_DialogType state, int restrictType, string? title, string? desc, IOnLimitDialogListener? onResultListener)
    {
        var overlay = AAKRoot.GetInstance();
        // A notice that is fading out is still active, so it counts as open until it is removed.
        if (Current is { Object.ActiveInScene: true } open)
        {
            if (open.dialogType != e_DialogType.DEFAULT)
            {
                return;
            }

            // Closes without a fade, so a notice not yet being dismissed is destroyed before its
            // successor is made.
            forceClose();
        }

        LimitTipDialog dialog = overlay.NewDialog<LimitTipDialog>(overlay.m_LimitTipDialogPrefab);
        // Must precede show, so that the fade begins with the texts and layout in place.
        dialog.Setup(state, restrictType, title, desc, onResultListener);
        dialog.show();
        limitTipDialogWeakReference = new(dialog);
    }

    public static void forceClose()
    {
        Current?.dismiss(withAnimation: false);
        limitTipDialogWeakReference = null;
        // Removing a dialog refreshes the shadow already, but dismiss returns early for one that
        // is fading, and there may be none at all. This call covers both cases.
        AAKRoot.GetInstance().UpdateLayers();
    }

    /// <summary>
    /// Null texts become empty. The title field stays empty even when onCreate shows the default
    /// heading, so a reopened notice is given the same input.
    /// </summary>
    public void Setup(
        e_DialogType state, int restrictType, string? title, string? desc, IOnLimitDialogListener? listener)
    {
        (dialogType, this.restrictType, onResultListener) = (state, restrictType, listener);
        (this.title, content) = (title ?? "", desc ?? "");
        onCreate();
    }

    /// <summary>
    /// Called by Setup once the fields are filled. It is not the inherited OnCreate, which prepares
    /// the fade.
    /// </summary>
    public void onCreate()
    {
        Wire(bt_tip_confirm, onComfirm_Clicked);
        Wire(bt_tip_quit, onQuit_Clicked);
        tv_title.Text = TextUtils.isEmpty(title) ? "健康游戏提示" : title;
        tv_content.Text = content;
        ll_bubble_popup.SetActive(false);
        ll_auth_switch.Get<ViewClickListener>().OnViewClicked = onSwitchAccount_Clicked;
        setupByRestrictType();
    }

    /// <summary>
    /// A null label hides its button. The arm for denied play must stand before the general
    /// TIME_LIMIT arm, which would otherwise catch it. For example, TIME_LIMIT with
    /// USER_RESTRICT_TYPE_LIMIT gives only 我已了解, shows the hint and does not force an exit.
    /// OnSwitched calls this again on an open notice, so it has to set every part anew.
    /// </summary>
    public void setupByRestrictType()
    {
        (string? confirm, string? quit, bool hint, forceQuitOnDismiss) = dialogType switch
        {
            e_DialogType.REAL_NAME_REGISTER => ("开始实名认证", "退出游戏", true, true),
            e_DialogType.TIME_LIMIT when DeniesPlay => (null, "退出游戏", false, true),
            e_DialogType.TIME_LIMIT => (null, "我已了解", restrictType == USER_RESTRICT_TYPE_LIMIT, false),
            e_DialogType.LOGIN_RETRY => ("重试", "退出", false, false),
            _ => ((string?)"确定", (string?)null, false, false),
        };
        Offer(bt_tip_confirm, confirm);
        Offer(bt_tip_quit, quit);
        ll_auth_tip.SetActive(hint);
        ll_auth_switch.SetActive(DeniesPlay);

        // The quit button doubles as the acknowledgement, and then must not look like a way out.
        bool acknowledges = dialogType == e_DialogType.TIME_LIMIT && !DeniesPlay;
        bt_tip_quit.Object.Get<SpriteRenderer>().Sprite = Resources.Sprite(acknowledges ? "button_green" : "button_red");
        // Comes last, since Arrange leaves out inactive rows and measures the text as it now
        // stands.
        DialogLayout.Arrange(Object, tv_content, ll_auth_tip, Object.Child("buttons"), ll_auth_switch);
    }

    public void onComfirm_Clicked()
    {
        if (dialogType == e_DialogType.REAL_NAME_REGISTER)
        {
            // The notice stays open under the form; OnRegistered calls the listener and dismisses
            // it only after a success.
            OpenRegistration();
            return;
        }

        // The listener runs while this notice is open, so a notice requested from inside it is
        // dropped unless this one is plain. A plain one is closed at once, and the dismiss below
        // then does nothing.
        onResultListener?.onPositiveButtonClicked();
        if (DeniesPlay)
        {
            AntiAddictionCore.getInstance().handleExit();
        }

        dismiss(withAnimation: true);
    }

    public void onQuit_Clicked()
    {
        if (forceQuitOnDismiss)
        {
            // The notice stays on screen and its listener is not called; what happens next is up
            // to the callback given to init.
            AntiAddictionCore.getInstance().handleExit();
            return;
        }

        onResultListener?.onNegativeButtonClicked();
        dismiss(withAnimation: true);
    }

    private static void Offer(Button button, string? label)
    {
        button.Object.SetActive(label is not null);
        button.Object.Get<UIMarker>().setText(label ?? "");
    }

    /// <summary>
    /// Builds a listener from two delegates, either of which may be null.
    /// </summary>
    public sealed class OnLimitDialogListener(Action? m_onPositiveButtonClicked, Action? m_onNegativeButtonClicked)
        : IOnLimitDialogListener
    {
        public void onPositiveButtonClicked() => m_onPositiveButtonClicked?.Invoke();

        public void onNegativeButtonClicked() => m_onNegativeButtonClicked?.Invoke();
    }
}
