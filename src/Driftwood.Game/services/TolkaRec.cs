/*
 * Keeps a single instance alive across scenes and runs the start-up as a chain: OnCreate
 * initialises the systems, a delayed fcm starts the kit, and a successful login starts
 * TryRateStars. The number of starts is kept in XPlayerPrefs, so the choice of prompt depends on
 * earlier runs. The object is also the kit's callback and receives its request to quit.
 */
using com.tarnik.kelvanes;
using com.tarnik.qxaddiction;

namespace Driftwood.Game;

/// <summary>
/// Brings the publisher's side up once a run: the framework first, then the age check and its login, and with a
/// login each start is counted, which picks the rating prompt or the promotion panel. Play goes on meanwhile.
/// </summary>
public sealed class TolkaRec : Behaviour, AntiAddictionKit.IAntiAddictionCallback
{
    public const string StartCountKey = "APPSTART_TIMES";

    /// <summary>
    /// No threshold in TryRateStars lies above 8, so the cap limits the stored number without
    /// changing what is shown.
    /// </summary>
    private const int MostStartsCounted = 100;

    public static int app_start_times;

    private static TolkaRec? _rec;

    private bool isShownAd;

    /// <summary>How often the application has come back from the background.</summary>
    private int count;

    public static TolkaRec? Instance
    {
        get
        {
            // The cached object counts only while it is alive; otherwise the first one found in
            // the scenes takes its place.
            _rec = _rec.Alive() ?? Scenes.FindAll<TolkaRec>().FirstOrDefault();
            if (_rec == null)
            {
                Log.Error(nameof(TolkaRec) + "is nothing");
            }

            return _rec;
        }
    }

    public static void ShowTolkaAd() => SimpleWebview.ShowWebviewInformation(
        GameConsts.BUNDLE_ID, KelvanesTrackerMgr.Instance.GetChannelID(), Application.Platform, null);

    /// <summary>Starts the age-compliance kit.</summary>
    public void fcm()
    {
        // The kit is given this object as its callback before the login begins.
        AntiAddictionKit.init(GameConsts.BUNDLE_ID, this);
        Login();
    }

    /// <summary>
    /// Only a successful login leads to the counting; a failed one logs a warning and leaves the
    /// stored number alone.
    /// </summary>
    public void Login() =>
        AntiAddictionKit.login(new SrvLoginListener(_ => StartRoutine(TryRateStars()), _ => Log.Warning("登陆失败")));

    public void onQuitGameProcess() => QxCoreUtils.ExecApplicationQuit();

    public void onAntiAddictionResult(int resultCode, string msg) { }

    public void OnGameRefocused()
    {
        // The count goes up on every call, but the first return passes without effect. From the
        // second on the flag lets the body run once per instance.
        if (++count >= 2 && !isShownAd && !Device.IsEditor)
        {
            Log.Info("OnGameRefocused");
            isShownAd = true;
        }
    }

    public void ShowBanner() => GameAdManager.Instance.ShowBanner();

    public void DeleteAllRealName() => AntiAddictionKit.DeleteData();

    protected override void OnCreate()
    {
        // Instance yields the object already kept, if there is one, so a duplicate from a later
        // scene removes itself before it initialises anything again.
        if (this != Instance)
        {
            Object.Destroy();
            return;
        }

        Object.KeepAcrossScenes();
        KelvanesSystem.InitAllSystem();
        // The preferences are made ready before the ad layer, which stores its fetched interval in
        // them.
        XPlayerPrefs.Init();
        KelvanesAppRate.Init();
        QxAppState.Instance.Initialize();
        QxAppState.Instance.BindEvent_OnGameIsFocused(OnGameRefocused, "TolkaRec->OnGameRefocused");
        GameAdManager.Instance.Init();
        StartRoutine(Utils.Delay(3, fcm));
    }

    private static IEnumerator<Wait> TryRateStars()
    {
        // A start without a network is not counted, so it does not use up one of the starts that
        // bring a prompt.
        if (!Application.NetworkReachable)
        {
            yield break;
        }

        yield return Wait.Seconds(2);
        app_start_times = XPlayerPrefs.GetInt(StartCountKey, 0) + 1;
        // Starts 1 and 2 show nothing, 3 to 5 the promotion, 6 and 7 the rating prompt, and from 8
        // on the promotion again. The rating has to be tested first, since 6 and 7 also satisfy
        // the second condition.
        if (app_start_times is 6 or 7)
        {
            KelvanesAppRate.ShowRateApp();
        }
        else if (app_start_times >= 3)
        {
            ShowTolkaAd();
        }

        // Capped after the choice: a stored 100 becomes 101, opens the promotion and is stored as
        // 100 again.
        app_start_times = Math.Min(app_start_times, MostStartsCounted);
        XPlayerPrefs.SetInt(StartCountKey, app_start_times);
        XPlayerPrefs.Save();
        Log.Info("app start times" + app_start_times);
    }
}
