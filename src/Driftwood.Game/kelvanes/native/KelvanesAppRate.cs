namespace com.tarnik.kelvanes;

/// <summary>The entry to the system's rating prompt. This platform has none, so it only logs.</summary>
public sealed class KelvanesAppRate : SingletonMono<KelvanesAppRate>
{
    private static bool isPCEditor;

    private bool isPause;
    private bool isFocus;

    public static void Init() => isPCEditor |= !Device.IsAndroid && !Device.IsIPhone;

    public static void ShowRateApp()
    {
        if (Device.IsAndroid)
        {
            Log.Warning("Show RateApp");
        }
    }

    public static void AppGoesToBackground(bool isInBackground)
    {
        if (isPCEditor || Device.IsAndroid)
        {
            Log.Info("AppGoesToBackground");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        Report();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        Report();
    }

    private void Report()
    {
        Log.Warning($"[KelvanesAppRate] isPause:{isPause} isFocus:{isFocus}");
        AppGoesToBackground(isPause);
    }
}
