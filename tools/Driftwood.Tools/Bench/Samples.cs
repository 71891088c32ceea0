namespace Driftwood.Tools;

internal sealed class Samples
{
    private readonly List<double> values = new(1 << 16);

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Max => values.Max();

    public IReadOnlyList<double> Values => values;

    public static double Percentile(IReadOnlyCollection<double> values, double percent) =>
        values.Order().ElementAt((int)((values.Count - 1) * percent / 100));

    public void Add(double value) => values.Add(value);

    public double Percentile(double percent) => Percentile(values, percent);
}
