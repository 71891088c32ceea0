namespace Driftwood.Harness;

/// <summary>
/// When each thing on the screen was first seen, as long as it has stayed in sight since, and how long after that each
/// answer to it came. A thing that leaves the screen and comes back is seen anew.
/// </summary>
public sealed class Reactions
{
    private Dictionary<object, long> firstSeen = [];
    private readonly List<long> times = [];

    /// <summary>Notes what is in sight at a frame: what was there at the last look keeps the frame it was first seen on.</summary>
    public void See(IEnumerable<object> things, long frame)
    {
        var now = new Dictionary<object, long>();
        foreach (object thing in things)
        {
            now.TryAdd(thing, firstSeen.TryGetValue(thing, out long since) ? since : frame);
        }

        firstSeen = now;
    }

    /// <summary>The frame on which the newest of these was first seen; one not in sight counts as seen just now.</summary>
    public long Newest(IEnumerable<object> things, long now) =>
        things.Select(thing => firstSeen.GetValueOrDefault(thing, now)).DefaultIfEmpty(long.MinValue).Max();

    /// <summary>Keeps how many frames after its cue was first seen an answer came.</summary>
    public void Record(long frames) => times.Add(frames);

    public IReadOnlyList<long> Times => times;

    /// <summary>How many answers it gave to what had just been drawn, and the fastest, middle and slowest, in seconds.</summary>
    public string Figures(int framesPerSecond)
    {
        if (times.Count == 0)
        {
            return "no reactions";
        }

        long[] sorted = [.. times.Order()];
        string Seconds(long frames) => $"{frames / (double)framesPerSecond:0.000} s";
        return $"{sorted.Length} reactions: fastest {Seconds(sorted[0])}, median {Seconds(sorted[sorted.Length / 2])}, "
            + $"slowest {Seconds(sorted[^1])}";
    }
}
