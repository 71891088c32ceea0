using System.Text;
using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>
/// The kit's own store file, read once and written whole after every change. Its text is scrambled against a casual
/// edit, which is no encryption. A folder that cannot be written to leaves the store in memory: the kit goes on, and
/// the log has one line for each run of failed writes.
/// </summary>
public static partial class SharedPreferences
{
    public const string SaveFileName = "aak.dat";

    private static SharedPreferencesSaveFileModel? _latestData;
    private static bool _failing;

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
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is no file, since none could be made: the store starts empty, and only in memory.
            Failed(e);
            _latestData = new SharedPreferencesSaveFileModel();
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
            try
            {
                File.Move(TempFilePath, GetSaveFilePath());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Failed(e);
            }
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
        try
        {
            File.WriteAllBytes(TempFilePath, Encoding.UTF8.GetBytes(DataScrambler(data)));
            File.Move(TempFilePath, GetSaveFilePath(), overwrite: true);
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(e);
        }
    }

    private static void Failed(Exception e)
    {
        if (!_failing)
        {
            _failing = true;
            Log.Warning($"The kit's store could not be saved: {e.Message}");
        }
    }
}
