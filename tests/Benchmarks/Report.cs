namespace Benchmarks;

/// <summary>Runs every trial, and prints each figure beside its baseline and its target.</summary>
internal static class Report
{
    private const int Starts = 7;

    // One session's peak differs from the next one's by as much as 20 MB, with what the allocator of each thread happens to keep.
    private const int Sessions = 3;
    private const double FrameMilliseconds = 1000.0 / 60;

    // A ball's work is the same however many fly: counted in instructions, a frame is some 210,000 and 31,300 a ball, at 100
    // balls as at 200, and the misses of the first cache grow no faster. Its time alone grows, by 5 to 20% at 200 balls,
    // since their data no longer fits in a core's own cache.
    private const double BallCacheAllowance = 1.25;

    public static void Print()
    {
        var userData = Directory.CreateTempSubdirectory("bench-");
        try
        {
            Print(trial => Figures.Of(trial, userData.FullName));
        }
        finally
        {
            userData.Delete(recursive: true);
        }
    }

    private static void Print(Func<string, Figures> run)
    {
        Console.WriteLine(
            $"{Environment.ProcessorCount} cores, 540 x 960. The baseline is an empty window unless it says otherwise.");
        Console.WriteLine($"{"",-52}{"game",10}{"baseline",10}{"target",10}");
        var (baseline, playing) = (run("baseline"), run("playing"));

        Heading("Full board with 30 balls and their effects");
        Row("median frame, ms", playing["median"], baseline["median"], FrameMilliseconds);
        Row("99th percentile, ms", playing["p99"], baseline["p99"], 2 * playing["median"]);

        Heading("Longest frame on first showing, ms (baseline: the median above)");
        foreach (var name in playing.Names.Where(name => name.StartsWith(Playing.FirstTime, StringComparison.Ordinal)))
            Row(name[Playing.FirstTime.Length..], playing[name], playing["median"], 3 * FrameMilliseconds);

        var simulating = run("simulating");
        Heading("The game's own work in that frame, ms (baseline: no balls)");
        foreach (var balls in Simulating.BallCounts.Skip(1))
            Row($"{balls} balls", simulating[$"{balls} balls"], simulating["0 balls"], balls == 30 ? 1 : Linear(simulating, balls));

        Heading("Bytes allocated");
        Row("a physics step", simulating["physics bytes"], null, 0);
        Row("a frame of the menu, drawn", playing["menu bytes"], null, 256);
        Row("a frame of aiming, drawn", playing["aiming bytes"], null, 256);

        var (gameStarts, baselineStarts) = (new Samples(), new Samples());
        for (var i = 0; i < Starts; i++)
        {
            gameStarts.Add(run("starting").SecondsUntil("ready") * 1000);
            baselineStarts.Add(run("opening").SecondsUntil("ready") * 1000);
        }

        var (gamePeaks, baselinePeaks) = (new Samples(), new Samples());
        gamePeaks.Add(playing["peak MB"]);
        baselinePeaks.Add(baseline["peak MB"]);
        for (var i = 1; i < Sessions; i++)
        {
            gamePeaks.Add(run("playing")["peak MB"]);
            baselinePeaks.Add(run("baseline")["peak MB"]);
        }

        var idling = run("idling");
        Heading("The process");
        // In milliseconds, since hundredths of a second would hide a change of 10 ms.
        Row($"start to a menu that takes input, ms (median of {Starts})",
            gameStarts.Median, baselineStarts.Median, 2 * baselineStarts.Median);
        Row($"peak memory, MB (median of {Sessions} sessions)", gamePeaks.Median, baselinePeaks.Median, 2 * baselinePeaks.Median);
        Row($"cores used with nothing to show, at {idling["rate"]:0} frames a second", idling["cores"], baseline["cores"], 0.5);
    }

    /// <summary>
    /// The fixed part, and for each ball what each of 30 costs, with <see cref="BallCacheAllowance"/>. Anything that grows
    /// faster than the balls, such as a search of all of them for each, still misses.
    /// </summary>
    private static double Linear(Figures simulating, int balls)
    {
        var (none, thirty) = (simulating["0 balls"], simulating["30 balls"]);
        return none + (thirty - none) / 30 * balls * BallCacheAllowance;
    }

    private static void Heading(string text) => Console.WriteLine($"\n{text}");

    private static void Row(string name, double game, double? baseline, double target) =>
        Console.WriteLine($"  {name,-50}{game,10:0.00}{baseline,10:0.00}{target,10:0.00}{(game > target ? "  MISSED" : "")}");
}
