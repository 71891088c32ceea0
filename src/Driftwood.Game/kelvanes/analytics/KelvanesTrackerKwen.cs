/*
 * Reports the user and the results of ads through static plug-in calls. Init takes effect once and
 * only on Android: it reads the ids from the packed config, starts the SDK with them and then
 * registers the user. A game must be installed in KelvanesSystem beforehand, as the config and the
 * device text come from it.
 */
namespace com.tarnik.kelvanes;

/// <summary>The tracker that reports to the analytics service's SDK.</summary>
public sealed class KelvanesTrackerKwen : KelvanesTrackerTemplate
{
    public const string SdkClass = "com.tarnik.kwen.Analytics";

    private bool m_bInitialized;
    private QKwenConfig? mConfig;
    private string userId = "0";

    public override void Init()
    {
        if (m_bInitialized || !Device.IsAndroid)
        {
            return;
        }

        m_bInitialized = true;
        mConfig = new QKwenConfig();
        mConfig.ReadConfig(KelvanesSystem.Game.ReadPackedText("KwenConf.json"));
        Sdk("reportExceptions", true);
        Sdk("start", mConfig.Config.AnalyticsAppID, mConfig.Config.AnalyticsChannelID);
        RecordUser();
        RecordServer(mConfig.Config.AnalyticsChannelID);
    }

    /// <summary>
    /// The default channel stands until Init has read the config; after that the result is null if
    /// the config names no channel.
    /// </summary>
    public override string? GetChannelID() => mConfig is null ? DefaultChannel : mConfig.Config.AnalyticsChannelID;

    public override void RecordUser()
    {
        userId = "android" + KelvanesSystem.Game.DeviceText;
        Sdk("registerAnonymous", userId, "anonymous");
    }

    /// <summary>
    /// A video's outcome is in the event name, and the value is 1 either way. The other formats
    /// keep one name and put the outcome in the value: a failed interstitial is sent as
    /// ad_inst_show_success with 0.
    /// </summary>
    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        switch (adType)
        {
            case ADAnalyticsType.VIDEO:
                SendAdEvent("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1);
                break;
            case ADAnalyticsType.INST:
                SendAdEvent("inst", "ad_inst_show_success", isSuccess ? 1 : 0);
                break;
            case ADAnalyticsType.BANNER:
                SendAdEvent("banner", "ad_banner_show_success", isSuccess ? 1 : 0);
                break;
        }
    }

    private static void SendAdEvent(string label, string parameter, int value) =>
        Sdk("event", "adevent", label, parameter, value);

    private static void Sdk(string member, params object?[] args) =>
        Application.Plugins.CallStatic(SdkClass, member, args);
}
