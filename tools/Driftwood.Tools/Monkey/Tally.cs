namespace Driftwood.Tools;

/// <summary>How often each thing happened, which shows whether the monkey gets anywhere.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, long> counts = [];

    public void Add(string what, long count = 1) => counts[what] = counts.GetValueOrDefault(what) + count;

    public override string ToString() => string.Concat(counts.Select(row => $"\n{row.Value,14:N0} {row.Key}"));
}
