/*
 * Cuts a content file into its meaningful lines and turns their words into typed values. Read
 * makes the lines, and a reader then takes one apart by Words or the indexer. The Parse methods,
 * Find and Define either answer a value or throw what Fault makes, so a bad value is reported with
 * its file and line. Numbers are parsed with the invariant culture, so the decimal sign is a point
 * whatever the machine's settings.
 */
using System.Globalization;

namespace Driftwood.Engine;

/// <summary>A line of a content file that is neither blank nor a comment.</summary>
internal sealed record ContentLine(string File, int Number, string Text)
{
    public string[] Words => field ??= Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string this[int word] => word < Words.Length ? Words[word] : throw Fault("the line ends too soon");

    public static List<ContentLine> Read(string folder, string path)
    {
        string name = Path.GetRelativePath(folder, path).Replace('\\', '/');
        var lines = new List<ContentLine>();
        int number = 0;
        foreach (string text in System.IO.File.ReadLines(path))
        {
            number++;
            // Skipped lines are counted too, so that a fault names the line an editor shows.
            if (text.AsSpan().Trim() is not ([] or ['#', ..]))
            {
                // Only the end is trimmed, because the leading spaces give an object its depth in
                // a layout.
                lines.Add(new ContentLine(name, number, text.TrimEnd()));
            }
        }

        return lines;
    }

    public ContentException Fault(string problem) => new(File, Number, problem);

    /// <summary>
    /// "NaN" and infinities would parse as floats, so IsFinite refuses them.
    /// </summary>
    public float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{text}' is not a number");

    public int ParseWhole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Fault($"'{text}' is not a whole number");

    public float[] ParseNumbers(string text, int count) => text.Split(',') is var parts && parts.Length == count
        ? Array.ConvertAll(parts, ParseNumber)
        : throw Fault($"'{text}' is not {count} numbers");

    public Vector2 ParsePair(string text) => new(ParseNumbers(text, 2));

    public Color ParseColor(string text)
    {
        try
        {
            return Color.Parse(text);
        }
        catch (FormatException e)
        {
            throw Fault(e.Message);
        }
    }

    /// <summary>
    /// TryParse also accepts digits, even for a number that has no member, which is why IsDefined
    /// is asked as well.
    /// </summary>
    public T ParseEnum<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw Fault($"'{text}' is not a {typeof(T).Name}");

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out T? value) ? value : throw Fault($"there is no {kind} '{name}'");

    /// <summary>
    /// Answers the value it stored, so a caller can define an empty list and go on filling it.
    /// </summary>
    public T Define<T>(Dictionary<string, T> known, string name, T value) =>
        known.TryAdd(name, value) ? value : throw Fault($"'{name}' is defined twice");
}
