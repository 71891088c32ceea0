namespace com.tarnik.qxaddiction;

/// <summary>
/// The game's way into the age-compliance kit: <see cref="init"/>, then <see cref="login"/>. Players in mainland China
/// register their real name once, and minors among them are held to the daily play window. Nobody else sees anything.
/// </summary>
public static partial class AntiAddictionKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;

    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;

    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_AAK_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_AAK_WINDOW_DISMISS = 2500;

    public const string DEBUG_LOG_TAG = "AntiAddictionKit";

    public static bool isinitialized;

    public interface IAntiAddictionCallback
    {
        void onAntiAddictionResult(int resultCode, string msg);

        /// <summary>The player must stop now.</summary>
        void onQuitGameProcess();
    }

    /// <summary>A later call only changes the bundle id. An error of the region probe reaches the caller.</summary>
    public static void init(string bundleId, IAntiAddictionCallback? protectCallBack)
    {
        CommonConfig.bundleId = bundleId;
        if (protectCallBack is null)
        {
            Log.Warning($"[{DEBUG_LOG_TAG}]AntiAddictionKit init fail, protectCallBack null");
        }

        if (isinitialized)
        {
            return;
        }

        var relay = new SceneObject(nameof(AAKLifecycle));
        relay.KeepAcrossScenes();
        relay.AddComponent<AAKLifecycle>();
        AntiAddictionCore.getInstance().init(protectCallBack);
        isinitialized = true;
    }

    /// <summary>The listener hears once the player is known. Failures go to the player, in dialogs.</summary>
    public static void login(ISrvLoginListener loginListener) => AntiAddictionCore.getInstance().login(loginListener);

    public static void onPause()
    {
        if (isinitialized)
        {
            CountTimeService.onPause();
        }
    }

    public static void onResume()
    {
        if (isinitialized)
        {
            CountTimeService.onResume();
        }
    }
}
