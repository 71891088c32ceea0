/*
 * Access to values goes through Model, which loads the file on first use, so calling Init early
 * only decides when that happens. Setters change the model in memory, and Save writes it out. The
 * Set methods drop the result of their Try counterparts, so a failure there shows only in the log.
 */
namespace com.tarnik.kelvanes;

/// <summary>
/// The framework's own store, apart from the saved game: one checksummed file with a backup in the preference store.
/// Values reach the disk on <see cref="Save"/>, on going to the background and on quitting.
/// </summary>
public static class XPlayerPrefs
{
    public const string SaveFileName = "xplayerprefs.sav";

    private static bool isLoaded;
    private static XPlayerPrefsSaveModel saveModel = null!;

    private static XPlayerPrefsSaveModel Model
    {
        get
        {
            PreCheckSaveData();
            return saveModel;
        }
    }

    public static void Init() => PreCheckSaveData();

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    /// <summary>
    /// Model is reached inside the delegate, so a failure to load is also caught and answered with
    /// false. The getters have no such guard and pass it on.
    /// </summary>
    public static bool TrySetInt(string key, int value) => Try(() => Model.SetInt(key, value));

    public static bool TrySetFloat(string key, float value) => Try(() => Model.SetFloat(key, value));

    public static bool TrySetBool(string key, bool value) => Try(() => Model.SetBool(key, value));

    public static bool TrySetString(string key, string value) => Try(() => Model.SetString(key, value));

    public static bool TrySetVector2(string key, Vector2 value) => Try(() => Model.SetVector2(key, value));

    public static bool TrySetVector3(string key, Vector3 value) => Try(() => Model.SetVector3(key, value));

    public static int GetInt(string key, int fallback = 0) => Model.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Model.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Model.GetString(key, fallback);

    public static Vector2 GetVector2(string key, Vector2 fallback = default) => Model.GetVector2(key, fallback);

    public static Vector3 GetVector3(string key, Vector3 fallback = default) => Model.GetVector3(key, fallback);

    public static bool HasKey(string key) => Model.HasKey(key);

    public static void DeleteKey(string key) => Model.RemoveKey(key);

    public static void DeleteAll()
    {
        Model.DeleteAll();
        // Written at once, unlike DeleteKey, whose change waits for the next save.
        Save();
    }

    public static void Save() =>
        Model.Save(GetSaveDirectory(), SaveFileName, () => Log.Info("XPlayerPref Data saved."));

    public static string GetSaveDirectory()
    {
        IPluginBridge plugins = Application.Plugins;
        // Asks the Android activity for its private files directory, then for that path with
        // symbolic links resolved.
        return (string)plugins.Call(plugins.Call(plugins.Activity, "getFilesDir")!, "getCanonicalPath")!;
    }

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    private static void PreCheckSaveData()
    {
        if (!isLoaded)
        {
            // Touching the instance is enough to create the listener; the value itself is not
            // needed.
            _ = XPlayerPrefsAppListener.Instance;
            saveModel = new XPlayerPrefsSaveModel();
            saveModel.LoadFromData(GetSaveDirectory(), SaveFileName);
            // Set only after the load has returned. If loading throws, the next access starts over
            // with a new model instead of using a half-loaded one.
            isLoaded = true;
        }
    }

    /// <summary>
    /// Runs one setter and turns an exception into a logged message and false, so that a failed
    /// write to the store does not interrupt the caller.
    /// </summary>
    private static bool Try(Action set)
    {
        try
        {
            set();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }
}
