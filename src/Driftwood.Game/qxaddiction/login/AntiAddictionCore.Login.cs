/*
 * Takes a player from the stored token to an answer for the game's listener. The login method
 * clears the previous session, then picks a route: overseas players and stored adults are answered
 * at once, minors go through AskServer and TakeReply, and the rest register first. Registration
 * and OfferRetry both lead back into login, so it must be able to run again at any point. The
 * routes share currentUser, which the countdown checks before it starts.
 */
using static com.tarnik.qxaddiction.AntiAddictionKit;
using static com.tarnik.qxaddiction.LimitTipDialog;

namespace com.tarnik.qxaddiction;

// From the stored user to play: straight on for adults, by way of the server for minors, else through registration.
public sealed partial class AntiAddictionCore
{
    private const string OverseasToken = "00000000000000000000000000000000";

    /// <summary>Starts from nothing each time, so it also serves for a retry and after a registration.</summary>
    public void login(ISrvLoginListener? listener)
    {
        // Read before the logout below, so the lookup uses the token that was stored when login
        // began.
        string token = UserService.getLastestToken();
        forceClose();
        AntiAddictionPlatform.dismissCountTimePop();
        CountTimeService.stop();
        if (currentUser is not null)
        {
            logout();
        }

        // Answers before any stored user is looked up and sets no current user, so no countdown
        // can start on this route.
        if (isForeign)
        {
            Log.Warning("AnitiAddictionCore:海外用户跳过登录流程");
            AAKRoot.GetInstance().showProgressLayer(false);
            listener?.onResponse(AdultReply(OverseasToken));
            return;
        }

        // Both the token and the one inside the stored user must be valid, and a failure of either
        // leads to registration. After that the type decides: 0 registers, 1 to 3 ask the server,
        // and 4 is admitted.
        UserData? lastUser = UserService.validateToken(token) ? UserService.getUserData(token) : null;
        if (lastUser is null || !UserService.validateToken(lastUser.token) || lastUser.accountType == USER_TYPE_UNKNOWN)
        {
            firstRegister(listener);
        }
        else if (lastUser.accountType > USER_TYPE_YOUNG)
        {
            AdmitAdult(lastUser, listener);
        }
        else
        {
            AskServer(lastUser.token, listener);
        }
    }

    public void firstRegister(ISrvLoginListener? listener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        if (currentUser is not null)
        {
            logout();
        }

        Log.Warning("AnitiAddictionCore:注册实名认证");
        forceClose();
        var config = CommonConfig.getInstance();
        // The listener hears nothing yet. It is passed on to the login that follows a
        // registration, while the other button leaves the game.
        showLimitTipDialog(
            e_DialogType.REAL_NAME_REGISTER,
            USER_RESTRICT_TYPE_DENY,
            config.mentionTitle2,
            config.unidentifyMessage,
            new OnLimitDialogListener(Registered, handleExit));

        void Registered()
        {
            // Saving must come first, because login starts from what is stored and would otherwise
            // not find the new registration.
            saveUserInfo();
            login(listener);
        }
    }

    public void showLoginMessage(int accountType, int age, int restrictType)
    {
        if (accountType >= USER_TYPE_ADULT)
        {
            return;
        }

        // The order of the cases matters. An unknown type is asked to register whatever the
        // restriction, so (0, 2) gives the registration dialog, (2, 1) the refusal and (2, 2) the
        // notice of the limits.
        var config = CommonConfig.getInstance();
        (e_DialogType type, string text) = (accountType, restrictType) switch
        {
            ( <= USER_TYPE_UNKNOWN, _) => (e_DialogType.REAL_NAME_REGISTER, config.unidentifyMessage),
            (_, USER_RESTRICT_TYPE_DENY) => (e_DialogType.TIME_LIMIT, config.denyLoginMessage),
            _ => (e_DialogType.TIME_LIMIT, config.mentionMessage + config.strictLoginMessage),
        };
        Action confirmed = type == e_DialogType.REAL_NAME_REGISTER ? Registered : Play;
        showLimitTipDialog(type, restrictType, config.mentionTitle2, text, new OnLimitDialogListener(confirmed, Play));

        // Lets the countdown label appear, which is held at zero until then.
        static void Play() => AntiAddictionPlatform.inGameplay = true;

        // The limits so far were those of an unknown player. The game has had its answer, and gets no second one.
        void Registered()
        {
            Play();
            login(null);
        }
    }

    /// <summary>
    /// Needs the current user and the server's time to be set already. Only a LIMIT restriction
    /// starts the clock, and a missing user fails the pattern, so nothing happens then.
    /// </summary>
    public void startCountDown(int restrictType)
    {
        if (restrictType == USER_RESTRICT_TYPE_LIMIT && currentUser is { accountType: <= USER_TYPE_YOUNG })
        {
            CountTimeService.start(getServerTime());
        }
    }

    /// <summary>
    /// The age is a flat 18. AdmitAdult keeps the stored age for the current user, but the listener
    /// gets this one.
    /// </summary>
    private static LoginResponseData AdultReply(string token) =>
        new(token, isok: true, USER_TYPE_ADULT, age: 18, USER_RESTRICT_TYPE_NO_LIMIT);

    /// <summary>
    /// Relies on the stored type alone and does not contact the server. ByeBye comes last, when
    /// nothing here needs the overlay any more.
    /// </summary>
    private void AdmitAdult(UserData user, ISrvLoginListener? listener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        resetUserInfo(user.token, USER_TYPE_ADULT, user.age);
        CountTimeService.stop();
        listener?.onResponse(AdultReply(user.token));
        AAKRoot.GetInstance().ByeBye();
    }

    private void AskServer(string token, ISrvLoginListener? listener)
    {
        // Stays up until the reply or the error arrives; TakeReply and OfferRetry each take it
        // down.
        AAKRoot.GetInstance().showProgressLayer(true);
        HttpService.postHttpLogin(
            token,
            CommonConfig.bundleId,
            new SrvLoginListener(reply => TakeReply(token, reply, listener), _ => OfferRetry("无法连接至账户服务器", listener)),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    private void TakeReply(string token, LoginResponseData reply, ISrvLoginListener? listener)
    {
        // A refused reply sets no user and leaves the listener waiting for a later try.
        if (!reply.isok || !UserService.IsKnownType(reply.accountType))
        {
            Log.Warning("AnitiAddictionCore:不能验证实名信息");
            OfferRetry("无法验证实名信息", listener);
            return;
        }

        AAKRoot.GetInstance().showProgressLayer(false);
        Log.Warning("AnitiAddictionCore:尝试登陆");
        // The order counts from here on. The user and the server's time must be in place before
        // startCountDown reads them, and old dialogs must close before the notice opens. The
        // countdown follows the notice because it may refuse play at once, at 19:30 for instance,
        // and its dialog then replaces the notice. The listener is answered in that case too.
        resetUserInfo(token, reply.accountType, reply.age);
        syncServerTime(reply.srvTime);
        forceClose();
        showLoginMessage(reply.accountType, reply.age, reply.restrictType);
        startCountDown(reply.restrictType);
        listener?.onResponse(reply);
    }

    // Only minors get here, so there is no playing on without the server's word.
    private void OfferRetry(string reason, ISrvLoginListener? listener)
    {
        AAKRoot.GetInstance().showProgressLayer(false);
        // Confirming runs the whole login again with the same listener, so the game gets its
        // answer from the first try that succeeds. The listener is not told of the failure.
        showLimitTipDialog(
            e_DialogType.LOGIN_RETRY,
            USER_RESTRICT_TYPE_DENY,
            "温馨提示",
            reason,
            new OnLimitDialogListener(() => login(listener), handleExit));
    }
}
