/*
 * Turns the seconds reported by CountTimeService into a tip and a countdown label on AAKRoot, and
 * the end of play into a limit dialog. The wording depends on the current user's account type and
 * on CommonConfig. The inGameplay flag, set when the login notice is answered, holds back the
 * label but not the tip.
 */
using static com.tarnik.qxaddiction.AntiAddictionKit;
using static com.tarnik.qxaddiction.LimitTipDialog;

namespace com.tarnik.qxaddiction;

/// <summary>Shows on the overlay whatever the countdown reports.</summary>
public static partial class AntiAddictionPlatform
{
    /// <summary>
    /// Whether the player has acknowledged the login notice. Until then the countdown label stays hidden.
    /// </summary>
    public static bool inGameplay;

    public static void showCountTimePop(int seconds)
    {
        Log.Warning($"[{DEBUG_LOG_TAG}]showCountTimePop seconds = {seconds}");
        if (AntiAddictionCore.getInstance().currentUser is not { } user)
        {
            return;
        }

        // No time left means there is nothing to announce, so a tip still on show is taken down.
        if (seconds <= 0)
        {
            dismissCountTimePop();
            return;
        }

        // Minutes are rounded up: 61 and 120 seconds both give 2, and 121 gives 3. At 60 or less
        // the limit message is used instead. An unregistered user is asked to register, however
        // much time is left.
        var config = CommonConfig.getInstance();
        int minutes = ((seconds - 1) / 60) + 1;
        string text = user.accountType <= USER_TYPE_UNKNOWN ? "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。"
            : seconds > 60 ? config.strictRemainMessage.Replace(CommonConfig.MinutesMark, $"{minutes}分钟")
            : config.strictLimitMessage;
        AAKRoot.GetInstance().updatePopupTip("温馨提醒", text);
        // The text has been updated either way; the setting decides only whether the tip is
        // animated.
        if (config.enablePopupTips)
        {
            AAKRoot.GetInstance().popupTipAnimate();
        }
    }

    /// <summary>
    /// Zero stands for no label, the same value the service sends when time runs out.
    /// </summary>
    public static void updateCountDownTips(int seconds) => AAKRoot.updateCountDownTips(inGameplay ? seconds : 0);

    public static void dismissCountTimePop() => AAKRoot.GetInstance().dismissCountTimePop();

    /// <summary>The end of play, in place of whatever limit dialog is open.</summary>
    public static void showDenyPopup()
    {
        // Has to come before the new dialog opens, or it would close that one too. It also runs
        // when there is no user.
        forceClose();
        dismissCountTimePop();
        var core = AntiAddictionCore.getInstance();
        if (core.currentUser is not { } user)
        {
            return;
        }

        var config = CommonConfig.getInstance();
        (e_DialogType type, string text) = user.accountType > USER_TYPE_UNKNOWN
            ? (e_DialogType.TIME_LIMIT, config.mentionMessage + config.strictLimitMessage)
            : (e_DialogType.REAL_NAME_REGISTER, config.unidentifyMessage);
        // Both buttons lead to the exit, for the registration dialog as well.
        var quit = new OnLimitDialogListener(core.handleExit, core.handleExit);
        showLimitTipDialog(type, USER_RESTRICT_TYPE_DENY, config.mentionTitle, text, quit);
    }
}
