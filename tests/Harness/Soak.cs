using System.Collections.Concurrent;

namespace Harness;

/// <summary>The tests that hunt for faults run briefly with all the others, and at length under <c>scripts/soak</c>.</summary>
public static class Soak
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("SOAK") is not null;

    /// <summary>The one seed to try, when a failure is being looked into.</summary>
    public static int? ReplayedSeed => int.TryParse(Environment.GetEnvironmentVariable("SOAK_SEED"), out var seed) ? seed : null;

    public static int Size(int brief, int atLength) => IsLong ? atLength : brief;

    /// <summary>Tries every case, several at a time when run at length, and fails with those that failed.</summary>
    public static void TryAll<T>(IEnumerable<T> cases, Action<T> attempt)
    {
        ConcurrentQueue<string> failures = [];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Size(1, Environment.ProcessorCount) };
        Parallel.ForEach(Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering), options, tried =>
        {
            try
            {
                attempt(tried);
            }
            catch (Exception error)
            {
                failures.Enqueue($"{tried}: {error}");
            }
        });

        if (!failures.IsEmpty)
            throw new InvalidOperationException($"{failures.Count} failed.\n{string.Join("\n\n", failures.Take(10))}");
    }
}
