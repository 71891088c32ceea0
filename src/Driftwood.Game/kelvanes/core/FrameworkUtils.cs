using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.tarnik.kelvanes;

public static class FrameworkUtils
{
    private const char ByteOrderMark = '\uFEFF';
    private const string UserIdKey = "player-uuid";

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string JsonSerialize(object? obj, bool indented = false) =>
        JsonSerializer.Serialize(obj, indented ? Indented : Compact);

    /// <summary>
    /// Learns the shapes of the files that every start reads, as reading and writing them would, so that this can
    /// happen on another thread while the content is read. Nothing is read or kept but the serializer's knowledge.
    /// </summary>
    /// <param name="gameShapes">The shapes of the game's own files that are read the same way.</param>
    public static void LearnStartUpShapes(params Type[] gameShapes)
    {
        Type[] shapes =
        [
            typeof(QKwenConfig.QConfigFile), typeof(XPlayerPrefsSaveModel), typeof(ScriptableQxADConfig),
            typeof(Dictionary<string, string>), .. gameShapes,
        ];
        foreach (Type shape in shapes)
        {
            JsonSerializer.Serialize(JsonSerializer.Deserialize("{}", shape, Compact), shape, Compact);
        }
    }

    /// <exception cref="JsonException">The text is no T.</exception>
    public static T JsonDeserialize<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.Trim(ByteOrderMark), Compact)
        ?? throw new JsonException("The text is null.");

    /// <summary>The empty text when the object cannot be written.</summary>
    public static string JsonSerializeWithBase64(object? obj) =>
        OrElse(() => Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerialize(obj))), "");

    /// <summary>The type's default when the text cannot be read.</summary>
    public static T? JsonDeserializeWithBase64<T>(string text) => OrElse<T?>(
        () => JsonDeserialize<T>(Encoding.UTF8.GetString(Convert.FromBase64String(text.Trim(ByteOrderMark)))), default);

    /// <summary>An id for this installation, made on first use.</summary>
    public static string GetRandomUserId()
    {
        string id = Prefs.GetString(UserIdKey);
        if (id.Length > 0)
        {
            Log.Info(id);
            return id;
        }

        id = (Device.IsIPhone ? "ios" : Device.IsAndroid ? "android" : "player") + Guid.NewGuid().ToString("N");
        Prefs.SetString(UserIdKey, id);
        Prefs.Save();
        return id;
    }

    /// <summary>For calls at the framework's edge, where any failure has a fixed answer.</summary>
    public static T OrElse<T>(Func<T> attempt, T fallback)
    {
        try
        {
            return attempt();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
