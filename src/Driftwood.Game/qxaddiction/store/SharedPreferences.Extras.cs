namespace com.tarnik.qxaddiction;

// The kit itself stores only strings, and calls none of this at present.
public static partial class SharedPreferences
{
    public const bool ScrambleSaveData = true;
    public const bool AutoSaveData = true;
    public const string String_Empty = "";

    public static void SetInt(string key, int value) => AddDataToSaveFile(key, value);

    public static void SetFloat(string key, float value) => AddDataToSaveFile(key, value);

    public static void SetBool(string key, bool value) => AddDataToSaveFile(key, value);

    public static int GetInt(string key, int defaultValue) => GetDataFromSaveFile(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => GetDataFromSaveFile(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => GetDataFromSaveFile(key, defaultValue);

    public static bool HasKey(string key) =>
        HasKeyForString(key) || HasKeyForInt(key) || HasKeyForFloat(key) || HasKeyForBool(key);

    public static bool HasKeyForString(string key) => GetSaveFile().HasKeyFromObject<string>(key);

    public static bool HasKeyForInt(string key) => GetSaveFile().HasKeyFromObject<int>(key);

    public static bool HasKeyForFloat(string key) => GetSaveFile().HasKeyFromObject<float>(key);

    public static bool HasKeyForBool(string key) => GetSaveFile().HasKeyFromObject<bool>(key);

    public static void DeleteKey(string key) => Delete(key, null);

    public static void DeleteString(string key) => Delete(key, e_DataType.STRING);

    public static void DeleteInt(string key) => Delete(key, e_DataType.INT);

    public static void DeleteFloat(string key) => Delete(key, e_DataType.FLOAT);

    public static void DeleteBool(string key) => Delete(key, e_DataType.BOOL);

    public static string[] Keys() => [.. GetSaveFile().Items().Select(item => item.GetKey())];

    /// <param name="data">The store as JSON, not yet scrambled.</param>
    public static void OverwriteLocalSaveFile(string data)
    {
        WriteToSaveFile(data);
        _latestData = null;
    }

    /// <summary>The file's text, still scrambled.</summary>
    public static string GetSaveFileAsJson()
    {
        CheckSaveFileExists();
        return File.ReadAllText(GetSaveFilePath());
    }

    private static void Delete(string key, e_DataType? type)
    {
        GetSaveFile().Remove(key, type);
        SaveSaveFile();
    }
}
