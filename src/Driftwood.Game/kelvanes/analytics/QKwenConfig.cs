/*
 * Turns the packed JSON text into the ids that KelvanesTrackerKwen starts with.
 */
namespace com.tarnik.kelvanes;

/// <summary>The ids under which the analytics service knows the game.</summary>
public sealed class QKwenConfig
{
    public QConfigFile Config = new();

    public static QConfigFile Load(string json)
    {
        // Text without both braces, such as the empty text of an unreadable file, gives null ids;
        // malformed JSON that has both still throws.
        bool present = json.Contains('{') && json.Contains('}');
        Log.Info(present ? "Load QConfigFile... ok" : "Load QConfigFile... failed");
        return present ? FrameworkUtils.JsonDeserialize<QConfigFile>(json) : new QConfigFile();
    }

    public void ReadConfig(string json) => Config = Load(json);

    public sealed class QConfigFile
    {
        public string? AnalyticsAppID;
        public string? AnalyticsChannelID;
    }
}
