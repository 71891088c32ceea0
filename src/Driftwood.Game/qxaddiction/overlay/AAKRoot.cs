/*
 * Owns the layers on which dialogs, alerts, toasts, the wait panel and the countdown appear.
 * Callers reach it through GetInstance, which finds or creates the overlay, and the show methods
 * build their views from templates. A dialog gets its overlay from its parents and calls
 * UpdateLayers when it appears or is removed, which keeps the shadow in step with what is open.
 * The countdown warning is part of the overlay and is only switched on and off.
 */
namespace com.tarnik.qxaddiction;

/// <summary>The overlay that holds everything the kit shows. It lies over the game and outlives its scenes.</summary>
public sealed class AAKRoot : Behaviour
{
    public const string TemplateName = "AAKCanvas";

    private const int CountsSecondsFrom = 120;

    public static AAKRoot? m_Instance;

    /// <summary>Dims the game behind a dialog and keeps taps from it.</summary>
    public SceneObject m_ShadowLayer = null!;

    public SceneObject m_ProgressWaitLayer = null!;
    public SceneObject m_LayerDialogView = null!;
    public SceneObject m_LayerAlertView = null!;
    public SceneObject m_LayerToastView = null!;
    public Template m_LimitTipDialogPrefab = null!;
    public Template m_DialogRealNamePrefab = null!;
    public Template m_AlertDialogPrefab = null!;
    public Template m_ToastViewPrefab = null!;
    public PopCountTimeTipView m_PopCountTimeTipView = null!;
    public TextMesh m_LabelCountDown = null!;

    /// <summary>
    /// Alive turns a destroyed overlay into null, so the search goes on to one already in the
    /// scenes and then to a new one from the template. The result is remembered for the next call.
    /// </summary>
    public static AAKRoot GetInstance() => m_Instance = m_Instance.Alive()
        ?? Scenes.FindAll<AAKRoot>().FirstOrDefault()
        ?? Resources.Load<Template>(TemplateName)!.Instantiate<AAKRoot>();

    public static void showToast(string text) => GetInstance().showToastView(text);

    public static void updateCountDownTips(int secondsLeft)
    {
        Log.Info("updateCountDownTips:" + secondsLeft);
        TextMesh label = GetInstance().m_LabelCountDown;
        // The label's parent is switched, so whatever else lies under it goes too once no time is
        // left.
        label.Object.Parent!.SetActive(secondsLeft > 0);
        if (secondsLeft > 0)
        {
            // Up to 120 the seconds are shown, above that whole minutes rounded down: 120 gives
            // 120秒, while 121 and 179 both give 2分钟.
            label.Text = "距防沉迷下线还剩:" + (secondsLeft <= CountsSecondsFrom ? $"{secondsLeft}秒" : $"{secondsLeft / 60}分钟");
        }
    }

    public void showProgressLayer(bool b)
    {
        if (b)
        {
            Log.Warning("showProgressLayer");
        }

        m_ProgressWaitLayer.SetActive(b);
    }

    /// <summary>
    /// A dialog that is fading out no longer counts, though it is still active. Alerts lie on a
    /// layer of their own and do not bring up the shadow.
    /// </summary>
    public void UpdateLayers() => m_ShadowLayer.SetActive(m_LayerDialogView.Children.Any(
        child => child.Active && child.GetComponent<BaseDialog>() is { IsDismissing: false }));

    public void AddView(BaseDialog dialog) => dialog.Object.SetParent(m_LayerDialogView, keepWorldPlace: false);

    /// <summary>A new dialog on the dialog layer, active but still transparent.</summary>
    public T NewDialog<T>(Template template)
        where T : BaseDialog
    {
        T dialog = template.Instantiate<T>(m_LayerDialogView);
        dialog.Object.Name = $"{typeof(T).Name}_{dialog.Object.InstanceId}";
        AddView(dialog);
        // BaseDialog.OnCreate switches its object off, so it is turned on here. The caller still
        // has to set the dialog up and call show, which fades it in.
        dialog.Object.SetActive(true);
        return dialog;
    }

    public void showToastView(string text)
    {
        ToastView toast = m_ToastViewPrefab.Instantiate<ToastView>(m_LayerToastView);
        toast.Object.Name = nameof(ToastView);
        toast.Object.LocalPosition = Vector2.Zero;
        toast.setup(text);
        toast.show();
    }

    /// <summary>
    /// The alert does not go through NewDialog; the fade begun by show is what activates it.
    /// </summary>
    public void showAlertDialog(
        string title, string message, string bt1, string bt2, Action? onPositive, Action? onNegative)
    {
        AlertDialog alert = m_AlertDialogPrefab.Instantiate<AlertDialog>(m_LayerAlertView);
        alert.Object.Name = nameof(AlertDialog);
        alert.setup(title, message, bt1, bt2, onPositive, onNegative);
        alert.show();
    }

    /// <summary>
    /// Only sets the text, for example "A : B" from "A" and "B", and popupTipAnimate fades it in.
    /// An empty description hides the view and leaves the old text.
    /// </summary>
    public void updatePopupTip(string title, string? desc)
    {
        m_PopCountTimeTipView.Object.SetActive(!TextUtils.isEmpty(desc));
        if (!TextUtils.isEmpty(desc))
        {
            m_PopCountTimeTipView.m_title.Text = title + " : " + desc;
        }
    }

    public void popupTipAnimate() => m_PopCountTimeTipView.Appear();

    public void dismissCountTimePop() => m_PopCountTimeTipView.Object.SetActive(false);

    /// <summary>Destroys the overlay. Whoever asks for it later, even in this frame, gets a new one.</summary>
    public void ByeBye()
    {
        m_Instance = null;
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        // The shadow and the warning start hidden, whatever state the template was saved in.
        m_ShadowLayer.SetActive(false);
        dismissCountTimePop();
    }
}
