namespace Benchmarks;

internal sealed class Samples
{
    private readonly List<double> _values = new(capacity: 10_000);

    public double Median => Percentile(50);

    public void Add(double value) => _values.Add(value);

    public double Percentile(double percent) => _values.Order().ElementAt((int)Math.Round((_values.Count - 1) * percent / 100));
}
