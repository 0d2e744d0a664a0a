/*
 * Turns the command line into the settings of a run, or into null, upon which Program prints
 * Usage. Parse starts from defaults and lets With replace one setting per name and value pair.
 */
using Game.Content.Data;
using GeneralKit.Ranges;

namespace Playtest;

/// <param name="Players">How many of each kind of bot play, each on a seed of its own.</param>
internal sealed record Options(int Players, int FirstSeed, int Threads, IntRange Levels)
{
    public const string Usage = "usage: playtest [--players N] [--seed N] [--threads N] [--levels FIRST-LAST]";

    /// <summary>Null for arguments that make no sense.</summary>
    public static Options? Parse(string[] args)
    {
        Options? options = new(20, 1, Environment.ProcessorCount, new(1, GameData.Settings.NewLevelSettings.Levels.Levels.Count));
        // A name without its value leaves a chunk of one, which gives null, and null then stays
        // whatever pairs follow.
        foreach (var pair in args.Chunk(2))
            options = pair is [var name, var value] ? options?.With(name, [.. value.Split('-').Select(NumberOrZero)]) : null;
        return options;
    }

    /// <summary>
    /// Zero fails every "&gt; 0" pattern in With, so text, overflow and negatives are refused: "-5"
    /// splits into "" and "5", read as [0, 5].
    /// </summary>
    private static int NumberOrZero(string text) => int.TryParse(text, out var number) ? number : 0;

    private Options? With(string name, int[] numbers) => (name, numbers) switch
    {
        ("--players", [> 0 and var players]) => this with { Players = players },
        ("--seed", [> 0 and var seed]) => this with { FirstSeed = seed },
        ("--threads", [> 0 and var threads]) => this with { Threads = threads },
        ("--levels", [> 0 and var first, var last]) when last >= first => this with { Levels = new(first, last) },
        _ => null,
    };
}
