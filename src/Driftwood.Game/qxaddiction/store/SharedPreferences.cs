using System.Text;
using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>
/// The kit's own store file, read once and written whole after every change. Its text is scrambled against a casual
/// edit, which is no encryption. Errors of the file system reach the caller.
/// </summary>
public static partial class SharedPreferences
{
    public const string SaveFileName = "aak.dat";

    private static SharedPreferencesSaveFileModel? _latestData;

    public static string EncryptionCodeword => KitSettings.Load().EncryptionCodeword is { Length: > 0 } codeword
        ? codeword
        : throw new InvalidOperationException($"{KitSettings.AssetName} holds no codeword.");

    private static string TempFilePath => GetSaveFilePath() + "~";

    public static string? GetString(string key, string? defaultValue) => GetDataFromSaveFile(key, defaultValue);

    public static void SetString(string key, string? value) => AddDataToSaveFile(key, value);

    public static void Save() => SaveSaveFile(manualSave: true);

    public static void DeleteAll()
    {
        CreateNewSaveFile();
        _latestData = new SharedPreferencesSaveFileModel();
    }

    public static string GetSaveFilePath() => Path.Combine(Application.DataFolder, SaveFileName);

    public static void SaveSaveFile(bool manualSave = false) => WriteToSaveFile(GetSaveFile().ToJson());

    /// <summary>Scrambles and unscrambles. An ASCII codeword leaves surrogate pairs whole.</summary>
    public static string DataScrambler(string data)
    {
        string codeword = EncryptionCodeword;
        return new string([.. data.Select((unit, i) => (char)(unit ^ codeword[i % codeword.Length]))]);
    }

    private static T GetDataFromSaveFile<T>(string key, T defaultValue) =>
        GetSaveFile().GetValueFromKey(key, defaultValue);

    private static void AddDataToSaveFile<T>(string key, T value)
    {
        GetSaveFile().UpdateOrAddData(key, value);
        SaveSaveFile();
    }

    private static SharedPreferencesSaveFileModel GetSaveFile()
    {
        CheckSaveFileExists();
        try
        {
            _latestData ??= SharedPreferencesSaveFileModel.FromJson(DataScrambler(File.ReadAllText(GetSaveFilePath())));
        }
        catch (JsonException e)
        {
            Log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + JsonMembers.Describe(e));
            DeleteAll();
        }

        return _latestData!;
    }

    private static void CheckSaveFileExists()
    {
        if (DoesSaveFileExist())
        {
            return;
        }

        if (DoesTempSaveFileExist())
        {
            File.Move(TempFilePath, GetSaveFilePath());
        }
        else
        {
            CreateNewSaveFile();
        }
    }

    private static bool DoesSaveFileExist() => File.Exists(GetSaveFilePath());

    private static bool DoesTempSaveFileExist() => File.Exists(TempFilePath);

    private static void CreateNewSaveFile() => WriteToSaveFile(new SharedPreferencesSaveFileModel().ToJson());

    private static void WriteToSaveFile(string data)
    {
        File.WriteAllBytes(TempFilePath, Encoding.UTF8.GetBytes(DataScrambler(data)));
        File.Move(TempFilePath, GetSaveFilePath(), overwrite: true);
    }
}
