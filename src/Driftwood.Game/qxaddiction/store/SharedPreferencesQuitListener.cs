namespace com.tarnik.qxaddiction;

/// <summary>
/// Writes the store at each change of focus. No scene needs one while every change is written at once.
/// </summary>
public sealed class SharedPreferencesQuitListener : Behaviour
{
    public static SharedPreferencesQuitListener? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnApplicationFocus(bool focused) => SharedPreferences.SaveSaveFile();
}
