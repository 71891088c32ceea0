using System.Text.RegularExpressions;

namespace com.tarnik.qxaddiction;

/// <summary>The registration form. What is typed here goes to the server and nowhere else.</summary>
public sealed partial class RealNameDialog : BaseDialog
{
    private static WeakReference<RealNameDialog>? realNameAndPhoneDialogWeakReference;

    public Button bt_sumbit = null!;
    public Button bt_close = null!;
    public Button bt_back = null!;
    public TextMesh tv_title = null!;
    public InputField et_name = null!;
    public InputField et_identify = null!;
    public TextMesh tv_tip = null!;
    public SceneObject m_waitLayer = null!;
    public IRealNameCallbackListener? onResultListener;
    public IBackPressListener? backPressListener;
    public e_DialogStrictType strict;

    public enum e_DialogStrictType
    {
        /// <summary>Closing asks first.</summary>
        ForceRealName,
        Cancelable,
        NotCancelable,
        ByApi,
    }

    public interface IRealNameCallbackListener
    {
        /// <param name="responseData">Null when the server gave no answer or the form was closed.</param>
        void OnCallback(bool isok, RegisterResponseData? responseData);
    }

    /// <summary>The one that is open, if any.</summary>
    public static RealNameDialog? Current => StillAlive(realNameAndPhoneDialogWeakReference);

    public static void openRealNameDialog(
        e_DialogStrictType strict,
        IRealNameCallbackListener? onResultListener,
        IBackPressListener? backPressListener = null)
    {
        var overlay = AAKRoot.GetInstance();
        RealNameDialog form = overlay.NewDialog<RealNameDialog>(overlay.m_DialogRealNamePrefab);
        form.setup(strict, onResultListener, backPressListener);
        form.show();
        saveDialogReference(form);
    }

    public static void saveDialogReference(RealNameDialog dialog)
    {
        if (Current is { Object.ActiveInScene: true } previous)
        {
            previous.dismiss(withAnimation: false);
        }

        realNameAndPhoneDialogWeakReference = new(dialog);
    }

    public void setup(
        e_DialogStrictType strict, IRealNameCallbackListener? listener, IBackPressListener? backPressListener = null)
    {
        (this.strict, onResultListener, this.backPressListener) = (strict, listener, backPressListener);
        onCreate();
    }

    public void onCreate()
    {
        SetWait(false);
        bt_back.Object.SetActive(backPressListener is not null);
        bt_close.Object.SetActive(backPressListener is null && strict != e_DialogStrictType.NotCancelable);
        Wire(bt_back, GoBack);
        Wire(bt_close, Close);
        Wire(bt_sumbit, Submit);
        tv_tip.Text = CommonConfig.Regulations + "，游戏用户账号需要实名注册和登录，请登记实名认证信息。";
    }

    public void onSubmit(string name, string identify)
    {
        SetWait(true);
        HttpService.postHttpRegister(
            identify,
            name,
            CommonConfig.bundleId,
            new SrvRegisterListener(TakeReply, TakeFailure),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    public void SetWait(bool b) => m_waitLayer.SetActive(b);

    [GeneratedRegex("[^一-龥·]")]
    private static partial Regex ForeignToNames();

    private void Submit()
    {
        (string name, string identify) = (et_name.Text.Trim(), et_identify.Text.Trim());
        if (name.Length >= 2 && !ForeignToNames().IsMatch(name) && UnitUtils.checkIdentify(identify))
        {
            onSubmit(name, identify);
        }
        else
        {
            AAKRoot.showToast("请输入有效姓名");
        }
    }

    private void TakeReply(RegisterResponseData reply)
    {
        SetWait(false);
        if (reply.isok && UserService.validateToken(reply.token) && UserService.IsKnownType(reply.accountType))
        {
            Log.Info("postHttpRegister isok");
            onResultListener?.OnCallback(true, reply);
            dismiss(withAnimation: true);
            return;
        }

        // An acceptance that makes no user is a refusal, and its words of success are not for the player.
        Log.Info("postHttpRegister not valid id");
        onResultListener?.OnCallback(false, reply.isok ? RegisterResponseData.createErrorData(null) : reply);
    }

    private void TakeFailure(string failure)
    {
        SetWait(false);
        Log.Error("RealNameDialog: postHttpRegister :" + failure);
        onResultListener?.OnCallback(false, null);
    }

    private void GoBack()
    {
        backPressListener?.onBack();
        dismiss(withAnimation: true);
    }

    private void Close()
    {
        if (strict != e_DialogStrictType.ForceRealName)
        {
            GiveUp(null);
            return;
        }

        Overlay.showAlertDialog(
            CommonConfig.getInstance().mentionTitle,
            "确定不进行实名登记吗？",
            "不登记",
            "取消",
            onPositive: () => GiveUp(RegisterResponseData.createErrorData("用户已取消")),
            onNegative: () => { });
    }

    private void GiveUp(RegisterResponseData? reason)
    {
        onResultListener?.OnCallback(false, reason);
        dismiss(withAnimation: true);
    }

    public sealed class RealNameCallbackListener(Action<bool, RegisterResponseData?>? m_OnCallback)
        : IRealNameCallbackListener
    {
        public void OnCallback(bool isok, RegisterResponseData? responseData) =>
            m_OnCallback?.Invoke(isok, responseData);
    }
}
