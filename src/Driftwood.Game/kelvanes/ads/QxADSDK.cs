/*
 * Sends ad commands to the SDK through the plug-in interface and turns the SDK's later messages
 * into the caller's actions. Show stores the success and fail actions and issues the command; the
 * close or failure message then reaches a callback here, and Answer invokes the matching action.
 * One static slot holds the live instance, which OnCreate claims and OnDestroy frees, and Instance
 * builds the named object on demand.
 */
namespace com.tarnik.kelvanes;

/// <summary>The bridge to the ad SDK: commands go out as plug-in calls, and results come in as messages.</summary>
public sealed class QxADSDK : Behaviour, IQxADSDKCallback
{
    public const string MGR_CLASS_NAME = "com.tarnik.kelvanes_adsdk.qxadsdkorvexbridge.OrvexBridge";

    /// <summary>The object to which the SDK addresses its messages.</summary>
    public const string ObjectName = "QxADOrvexMgr";

    private static QxADSDK? s_instance;

    private bool m_bInitialized;
    private Action? successAction;
    private Action? failAction;
    private IQxADSDKBannerCallback? bannerListener;

    /// <summary>
    /// The number itself goes to the SDK: BOTTOM is sent as 87.
    /// </summary>
    public enum QxADBannerGravity
    {
        TOP = 48,
        BOTTOM = 87,
    }

    /// <summary>
    /// Reading this, or Initialized, creates the object when no live instance exists.
    /// </summary>
    public static QxADSDK Instance => s_instance.Alive() ?? new SceneObject(ObjectName).AddComponent<QxADSDK>();

    public static bool Initialized => Instance.m_bInitialized;

    public void Initialize() => Command("initialize");

    public void EnableDebugOutput() => Command("enableDebugOutput");

    public void ShowInterstitialAd(Action? success, Action? fail) => Show("showInterstitialAd", success, fail);

    public void ShowInterstitialAdWithTimeInterval(Action? success, Action? fail) =>
        Show("showInterstitialAdWithTimeInterval", success, fail);

    public void ShowVideoAd(Action? success, Action? fail) => Show("showVideoAd", success, fail);

    public void ShowTestPanel() => Command("showTestPanel");

    public void SetBannerLayoutGravity(QxADBannerGravity gravity) => Command("setBannerLayoutGravity", (int)gravity);

    public void ShowBannerAd() => Command("showBannerAd");

    public void HideBannerAd() => Command("hideBannerAd");

    public void SetBannerListener(IQxADSDKBannerCallback? listener) => bannerListener = listener;

    /// <summary>
    /// Nothing is answered yet: the success action waits for the close message.
    /// </summary>
    public void onShowSuccessCallback(string message) { }

    /// <summary>
    /// Without a fail action, the fallback only logs. A repeated failure message takes that path
    /// too, because the first one has cleared both actions.
    /// </summary>
    public void onShowFailedCallback(string message)
    {
        Log.Info("onShowFailedCallback");
        Answer(failAction ?? (() => Log.Info("onShowFailedCallback - failAction is null")));
    }

    public void onADCompleteCallback(string message) => Log.Info("onADCompleteCallback");

    public void onADClickCallback(string message) => Log.Info("onADClickCallback");

    /// <summary>
    /// The success action runs here, once the ad is closed. A repeated close message finds null and
    /// does nothing.
    /// </summary>
    public void onADCloseCallback(string message)
    {
        Log.Info("onADCloseCallback");
        Answer(successAction);
    }

    public void onBannerLoadedCallback(string message) { }

    /// <summary>
    /// Banner messages are dropped while no listener is set.
    /// </summary>
    public void onBannerShowCallback(string message) => bannerListener?.onBannerShow(message);

    public void onBannerCloseCallback(string message) => bannerListener?.onBannerClose(message);

    public void onBannerErrorCallback(string message) => bannerListener?.onBannerError(message);

    protected override void OnCreate()
    {
        // A second component removes its own object and returns before it can touch the slot.
        if (s_instance != null)
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
        // The object has to outlive a scene change, or the SDK's messages would lose their
        // addressee and a pending show its actions.
        Object.KeepAcrossScenes();
        m_bInitialized = true;
    }

    /// <summary>
    /// Takes the slot only if its holder is gone; a live holder keeps it.
    /// </summary>
    protected override void OnActivate() => s_instance = s_instance.Alive() ?? this;

    protected override void OnDestroy()
    {
        // Only the holder may empty the slot: a duplicate that OnCreate has destroyed must not
        // unseat the live instance.
        if (s_instance == this)
        {
            s_instance = null;
        }
    }

    /// <summary>
    /// The SDK's own instance is fetched anew for each command, so no handle to it is kept here. A
    /// command without arguments passes an empty array.
    /// </summary>
    private static void Command(string member, params object?[] args)
    {
        IPluginBridge plugins = Application.Plugins;
        plugins.Create(MGR_CLASS_NAME);
        plugins.Call(plugins.CallStatic(MGR_CLASS_NAME, "GetInstance")!, member, args);
    }

    /// <summary>
    /// There is room for one pair of actions, so a new show replaces a pending one's. They are
    /// stored before the command goes out, so that a message that arrives during the call finds
    /// them.
    /// </summary>
    private void Show(string member, Action? success, Action? fail)
    {
        (successAction, failAction) = (success, fail);
        Command(member);
    }

    /// <summary>A show is answered once, so that a repeated message cannot pay a reward twice.</summary>
    private void Answer(Action? action)
    {
        (successAction, failAction) = (null, null);
        // The fields are cleared before this call, so an action that starts another show keeps the
        // pair it stores; in the reverse order that pair would be wiped.
        action?.Invoke();
    }
}
