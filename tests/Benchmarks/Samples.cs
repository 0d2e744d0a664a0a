/*
 * Collects measurements and reads percentiles from them, and separately averages what a call
 * allocates on the current thread.
 */
using System.Diagnostics;

namespace Benchmarks;

internal sealed class Samples
{
    /// <summary>
    /// Up to this capacity Add allocates nothing that BytesEach could count.
    /// </summary>
    private readonly List<double> _values = new(capacity: 10_000);

    public double Median => Percentile(50);

    /// <summary>What one call allocates, on average.</summary>
    public static double BytesEach(Action call)
    {
        const int calls = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            call();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    public void Add(double value) => _values.Add(value);

    /// <summary>Adds the milliseconds that the call takes.</summary>
    public void Time(Action call)
    {
        var start = Stopwatch.GetTimestamp();
        call();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Nearest rank in sorted order: of 300 values, the 99th percentile is at index 296 (299 * 0.99
    /// = 296.01).
    /// </summary>
    public double Percentile(double percent) => _values.Order().ElementAt((int)Math.Round((_values.Count - 1) * percent / 100));
}
