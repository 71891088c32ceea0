namespace Driftwood.Engine;

/// <summary>The system's language and region, as in "zh-Hant-TW".</summary>
public sealed record Locale(string Name)
{
    /// <summary>The language code in lower case.</summary>
    public string Language => Parts[0].ToLowerInvariant();

    /// <summary>The two-letter region code in capitals, or the empty text.</summary>
    public string Region => Parts.Skip(1).LastOrDefault(part => part.Length == 2, "").ToUpperInvariant();

    private string[] Parts => Name.Split('-', '_');
}
