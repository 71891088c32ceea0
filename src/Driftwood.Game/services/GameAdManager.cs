/*
 * Drives the framework's banner, interstitial and reward plug-ins and fetches the publisher's
 * pacing of ads. Init comes first: it sets the flag that RequestAds and ShowInterstitial check,
 * and then requests all three kinds. The fetched numbers arrive in a callback and go to static
 * fields, the interval also to XPlayerPrefs, from where CheckInterstitialTime reads it.
 * Interstitials and videos are recorded from the plug-in's callbacks, a banner right after the
 * call that shows it.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Game;

/// <summary>Starts the framework's ad layer, and reports each ad that it shows to the trackers.</summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    private const string IntervalKey = "inst_interval";
    private const string NotInitialised = "GameAdManager is not init, return";

    /// <summary>The seconds between interstitials that the publisher asks for.</summary>
    public static int inst_interval = 180;

    private static int mDefaultInstCounter = 5;

    private bool isInit;
    /// <summary>
    /// The value of Time.RealNow when CheckInterstitialTime last answered true; 0 before that.
    /// </summary>
    private float mTimeLock;

    /// <summary>The show rate that the publisher asks for.</summary>
    public static int InstCounter => mDefaultInstCounter;

    private static KelvanesAdTemplate Banner => KelvanesAdMgr.Instance.GetBannerPlugin();

    private static KelvanesAdTemplate Interstitial => KelvanesAdMgr.Instance.GetInstPlugin();

    private static KelvanesAdTemplate Reward => KelvanesAdMgr.Instance.GetRewardPlugin();

    public void Init()
    {
        Log.Info("GameAdManager init");
        // Set before RequestAds, which would otherwise log an error and return.
        isInit = true;
        KelvanesAdMgr.Instance.Init();
        RequestAds();
    }

    public void RequestAds()
    {
        if (!isInit)
        {
            Log.Error(NotInitialised);
            return;
        }

        // The requests below do not depend on the fetched values, which change only the show rate
        // and the interval.
        FetchAdConfig();
        Log.Info("GameAdManager RequestAds");
        Banner.SetBannerLayout(KelvanesAdBannerGravity.BOTTOM, 320, 50);
        Banner.RequestBanner();
        Interstitial.RequestInterstitial();
        Reward.RequestReward();
    }

    public void ShowBanner()
    {
        Log.Info("[GameAdManager]Show Banner ad");
        Banner.ShowBanner();
        Record(ADAnalyticsType.BANNER);
    }

    public void RemoveBanner()
    {
        Log.Info("[GameAdManager]Remove Banner ad");
        Banner.HideBanner();
    }

    public void HideBannerForSeconds(int seconds)
    {
        Log.Info("Hide Banner ad");
        StartRoutine(HideForAWhile());

        // The wait is one second longer than asked, counted from the hiding: for 5 seconds the
        // banner returns after 6. It returns through the plug-in directly, so no new banner event
        // is recorded.
        IEnumerator<Wait> HideForAWhile()
        {
            yield return Wait.NextFrame;
            Banner.HideBanner();
            yield return Wait.Seconds(seconds + 1);
            Banner.ShowBanner();
        }
    }

    public void ShowInterstitial()
    {
        if (!isInit)
        {
            Log.Info(NotInitialised);
            return;
        }

        Log.Info("Show Interstitial ad");
        Interstitial.ShowInterstitial(() => Record(ADAnalyticsType.INST), () => { });
    }

    public void ShowVideo(Action? tempSuccessAction, Action? failAction)
    {
        Log.Info("Show video ad");
        if (getRewardOK())
        {
            Reward.ShowRewardAd(Watched, () => failAction?.Invoke());
            return;
        }

        // With no ad ready the player is told, ads are requested again for a later try, and
        // failAction runs before ShowVideo returns.
        QxCoreUtils.ShowAlertDialog("网络错误", "暂时无法显示广告，请稍后重试");
        RequestAds();
        failAction?.Invoke();

        void Watched()
        {
            // Recorded first, so the event is reported even if the action throws.
            Record(ADAnalyticsType.VIDEO);
            tempSuccessAction?.Invoke();
        }
    }

    /// <summary>True at most once in each stored interval.</summary>
    public bool CheckInterstitialTime()
    {
        // The interval has to be exceeded, not just reached. With the 60 that applies until one
        // has been stored, a call 60 seconds after the last true answer gets false, and one at 61
        // gets true and restarts the count.
        bool due = Time.RealNow - mTimeLock > XPlayerPrefs.GetInt(IntervalKey, 60);
        if (due)
        {
            mTimeLock = Time.RealNow;
        }

        return due;
    }

    public bool getRewardOK() => Reward.IsVideoAdAvaliable();

    public void ReportCustomEvent(string eventId, Dictionary<string, string> valueMap) =>
        Reward.ReportCustomEvent(eventId, valueMap);

    private static void Record(ADAnalyticsType kind) =>
        KelvanesTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(kind, true);

    private static void FetchAdConfig()
    {
        string bundle = GameConsts.BUNDLE_ID;
        string? channel = KelvanesTrackerMgr.Instance.GetChannelID();
        TolkaAdAdc.FetchTolkaAdcInfo(bundle, channel, Apply, message => Log.Error($"[FetchAdConfig] ERROR {message}"));

        void Apply(SimpleWebview.WebAdInfo info)
        {
            int rate = NumberIn(info.cfg_show_rate);
            int interval = NumberIn(info.inst_interval);
            // Rate and interval are judged separately, so one may be taken while the other keeps
            // its present value.
            if (rate > 0)
            {
                Log.Info($"[FetchAdConfig] fetch adc info, inst count :{rate}, inst interval :{interval}, "
                    + $"bundleID:{bundle}, channelID:{channel}");
                mDefaultInstCounter = rate;
            }

            if (interval > 0)
            {
                // The inner assignment gives the static field and the stored copy the same number;
                // the stored one is still there in the next run.
                XPlayerPrefs.SetInt(IntervalKey, inst_interval = interval);
            }
        }

        // Null, unreadable text and numbers too large for an int all become 0, which the checks
        // above treat as not given.
        static int NumberIn(string? text) => int.TryParse(text, out int number) ? number : 0;
    }
}
