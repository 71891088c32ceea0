namespace com.tarnik.kelvanes;

/// <summary>Saves the framework's store when the application goes to the background or ends.</summary>
public sealed class XPlayerPrefsAppListener : SingletonMono<XPlayerPrefsAppListener>
{
    private bool isPause;
    private bool isFocus;

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        XPlayerPrefs.Init();
    }

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        LogFlags();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        LogFlags();
        if (isPause && !isFocus)
        {
            NormalSave();
        }
    }

    protected override void OnApplicationQuit() => NormalSave();

    private static void NormalSave() => XPlayerPrefs.Save();

    private void LogFlags() => Log.Info($"[XPlayerPrefs] isPause:{isPause} isFocus:{isFocus}");
}
