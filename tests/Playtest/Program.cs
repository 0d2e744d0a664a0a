/*
 * Plays the campaigns of all bots in parallel, prints the report and the targets, and tells the
 * outcome by exit code: 0 when all targets are met, 1 when one is missed, 2 for bad arguments.
 */
using System.Collections.Concurrent;
using Harness.Bots;

namespace Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (Options.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        var results = Play(options);
        Report.Print(results, options.Levels);
        var targets = Targets.Check(results).ToList();
        Console.WriteLine();
        targets.ForEach(Console.WriteLine);
        return targets.All(target => target.IsMet) ? 0 : 1;
    }

    private static Results Play(Options options)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Players).ToList();
        // Both kinds get the same seeds: 3 players from seed 5 make six bots, on 5, 6 and 7 twice.
        List<Bot> bots = [.. seeds.Select(seed => new CarefulBot(seed)), .. seeds.Select(seed => new CarelessBot(seed))];
        var attempts = new ConcurrentDictionary<Bot, List<Attempt>>();
        // Without buffering a thread takes one bot at a time, so none waits behind another's long
        // campaign.
        Parallel.ForEach(
            Partitioner.Create(bots, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = options.Threads },
            bot =>
            {
                attempts[bot] = Campaign.Play(bot, options.Levels);
                // Progress goes to the error stream, which keeps the report on standard output
                // whole.
                Console.Error.WriteLine($"{attempts.Count} of {bots.Count} players have finished");
            });

        // Reading in the order of bots makes the lists independent of who finished first.
        return new Results(
            Careless: [.. bots.OfType<CarelessBot>().SelectMany(bot => attempts[bot])],
            Careful: [.. bots.OfType<CarefulBot>().SelectMany(bot => attempts[bot])]);
    }
}
