/*
 * Collects measurements and sorts them afresh for each percentile asked.
 */
namespace Driftwood.Tools;

internal sealed class Samples
{
    private readonly List<double> values = new(1 << 16);

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Max => values.Max();

    public void Add(double value) => values.Add(value);

    public void Clear() => values.Clear();

    /// <summary>
    /// The rank is rounded down: for 4 values the median's is 1.5, so index 1, the second smallest,
    /// is taken. With no values it throws.
    /// </summary>
    public double Percentile(double percent) => values.Order().ElementAt((int)((values.Count - 1) * percent / 100));
}
