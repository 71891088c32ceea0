using System.Text.Json;

namespace com.tarnik.qxaddiction;

/// <summary>
/// The members of a JSON object. One that is missing or null reads as zero; one of another kind is an error.
/// </summary>
internal readonly struct JsonMembers(JsonElement members)
{
    /// <summary>What <paramref name="read"/> makes of the text, or null with an error in the log.</summary>
    public static T? Read<T>(string json, Func<JsonMembers, T> read)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return read(new JsonMembers(document.RootElement));
        }
        catch (JsonException e)
        {
            Log.Error(Describe(e));
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            ErrorLog.printStackTrace(e);
        }

        return null;
    }

    /// <summary>Fit for the log. The parser's own message quotes the text, and that may hold a token.</summary>
    public static string Describe(JsonException e) => $"Bad JSON in line {e.LineNumber} at byte {e.BytePositionInLine}.";

    public bool Flag(string name) => Find(name)?.GetBoolean() ?? false;

    public int Int(string name) => Find(name)?.GetInt32() ?? 0;

    public long Long(string name) => Find(name)?.GetInt64() ?? 0;

    public string? Text(string name) => Find(name)?.GetString();

    /// <summary>The member's text, or null when it holds something else.</summary>
    public string? TextOrNone(string name) =>
        Find(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    public JsonMembers? Inner(string name) =>
        Find(name) is { ValueKind: JsonValueKind.Object } inner ? new JsonMembers(inner) : null;

    private JsonElement? Find(string name) =>
        members.TryGetProperty(name, out JsonElement value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
