namespace com.tarnik.kelvanes;

/// <summary>Saves the framework's store when the application goes to the background or ends.</summary>
public sealed class XPlayerPrefsAppListener : AppStateListener<XPlayerPrefsAppListener>
{
    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        XPlayerPrefs.Init();
    }

    protected override void OnFocusChangedWhilePaused()
    {
        if (!isFocus)
        {
            NormalSave();
        }
    }

    protected override void OnApplicationQuit() => NormalSave();

    private static void NormalSave() => XPlayerPrefs.Save();
}
