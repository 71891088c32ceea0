/*
 * Connects the notice to the real-name form and acts on the reply. The confirm button of a
 * registration notice leads to OpenRegistration, and the switch link to onSwitchAccount_Clicked;
 * each gives the form its own result handler. On failure both handlers show a toast and leave the
 * notice open. On success they store the user through AntiAddictionCore before they close or
 * redraw the notice.
 */
using static com.tarnik.qxaddiction.AntiAddictionKit;
using static com.tarnik.qxaddiction.RealNameDialog;

namespace com.tarnik.qxaddiction;

// The two ways into the registration form, which opens over the notice, and what follows from its result.
public sealed partial class LimitTipDialog
{
    public void onSwitchAccount_Clicked() =>
        openRealNameDialog(e_DialogStrictType.ByApi, new RealNameCallbackListener(OnSwitched));

    /// <summary>
    /// A type given in the reply wins. Otherwise the age decides: 16 gives USER_TYPE_YOUNG, and 0
    /// stays unknown.
    /// </summary>
    private static int AccountTypeOf(RegisterResponseData reply) =>
        reply.accountType == USER_TYPE_UNKNOWN ? UserService.getUserTypeByAge(reply.age) : reply.accountType;

    private static string AccountLabel(RegisterResponseData reply) => AccountTypeOf(reply) switch
    {
        USER_TYPE_UNKNOWN => "未认证用户",
        USER_TYPE_CHILD => "8岁以下未成年用户",
        USER_TYPE_TEEN => "16岁以下未成年用户",
        USER_TYPE_YOUNG => "18岁以下未成年用户",
        USER_TYPE_ADULT => "成年人用户",
        _ => "",
    };

    /// <summary>
    /// No reply at all is reported as a network problem; a reply without a message gets the
    /// caller's text.
    /// </summary>
    private static void ToastFailure(RegisterResponseData? reply, string withoutReason) => AAKRoot.showToast(
        reply is null ? "无法完成实名认证，请确认网络情况并稍后重试。" : TextUtils.isEmpty(reply.msg) ? withoutReason : reply.msg);

    /// <summary>
    /// Going back asks for the same notice again. If this one is still active the request is
    /// dropped, because its type is not DEFAULT.
    /// </summary>
    private void OpenRegistration() => openRealNameDialog(
        e_DialogStrictType.Cancelable,
        new RealNameCallbackListener(OnRegistered),
        new BackPressListener(() => showLimitTipDialog(dialogType, restrictType, title, content, onResultListener)));

    private void OnRegistered(bool isok, RegisterResponseData? reply)
    {
        if (!isok || reply?.token is null)
        {
            ToastFailure(reply, "无法完成实名认证，请检查证件号。");
            return;
        }

        var core = AntiAddictionCore.getInstance();
        // resetUserInfo overwrites the user object in place, so the previous user's record has to
        // be stored first.
        core.saveUserInfo();
        core.syncServerTime(reply.srvTime);
        core.resetUserInfo(reply.token, reply.accountType, reply.age);
        AAKRoot.showToast("实名认证成功，当前帐号为" + AccountLabel(reply));
        onResultListener?.onPositiveButtonClicked();
        dismiss(withAnimation: true);
    }

    private void OnSwitched(bool isok, RegisterResponseData? reply)
    {
        if (!isok || reply?.token is null)
        {
            ToastFailure(reply, "无法完成实名认证，请稍后重试。");
            return;
        }

        AntiAddictionCore.getInstance().resetUserInfo(reply.token, reply.accountType, reply.age);
        // Both the type and the age must say adult. An adult type with age 0 takes the other
        // branch, where the notice stays and is redrawn from its unchanged type and restriction.
        if (AccountTypeOf(reply) == USER_TYPE_ADULT && reply.age >= 18)
        {
            AAKRoot.showToast("实名认证成功，\n当前帐号为" + AccountLabel(reply));
            dismiss(withAnimation: true);
        }
        else
        {
            AAKRoot.showToast("实名认证成功。");
            setupByRestrictType();
        }
    }
}
