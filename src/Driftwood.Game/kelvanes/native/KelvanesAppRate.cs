namespace com.tarnik.kelvanes;

/// <summary>The entry to the system's rating prompt. This platform has none, so it only logs.</summary>
public sealed class KelvanesAppRate : AppStateListener<KelvanesAppRate>
{
    private static bool isPCEditor;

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

    protected override void OnStateChanged()
    {
        Log.Warning(States);
        AppGoesToBackground(isPause);
    }
}
