/*
 * Greedy line wrapping for text that has a set width. Break walks the line once, remembers the
 * last place where a break was allowed, and cuts there as soon as the next stretch is too wide.
 */
namespace Driftwood.Engine;

/// <summary>Breaks a line at spaces and between ideographs.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)";
    private const string NeverLast = "（《「『“‘(";

    /// <summary>
    /// A piece without an inner break is returned whole even if wider than the width; an empty line
    /// gives one empty piece.
    /// </summary>
    public static IEnumerable<string> Break(string line, float width, Func<string, float> measure)
    {
        int start = 0;
        int lastFit = 0;
        for (int end = 1; end <= line.Length; end++)
        {
            if (end < line.Length && !MayBreakBetween(line[end - 1], line[end]))
            {
                continue;
            }

            // Trailing spaces are left out of the measure, so a space at the edge never forces a
            // break.
            if (lastFit > start && measure(line[start..end].TrimEnd()) > width)
            {
                yield return line[start..lastFit].TrimEnd();
                start = lastFit;
            }

            lastFit = end;
        }

        yield return line[start..];
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
