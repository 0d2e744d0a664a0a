/*
 * Prints one row per level, with the careless bots beside the careful ones. Print picks the tries
 * of a level and Columns turns each kind's into text of one width.
 */
using GeneralKit.Ranges;
using Harness.Bots;

namespace Playtest;

internal static class Report
{
    /// <summary>
    /// Its 29 characters match the widths in Columns, 4+1+4, 1, 7, 1, 5, 1 and 5; change them
    /// together.
    /// </summary>
    private const string Heading = "   wins   volleys  time balls";

    public static void Print(Results results, IntRange levels)
    {
        Console.WriteLine("Volleys, time and balls are medians of the won tries; \"clean\" counts wins without a rescue.");
        Console.WriteLine($"      | {"careless".PadRight(Heading.Length)} | careful");
        Console.WriteLine($"level | {Heading} | {Heading} clean  coins");
        for (var level = levels.Min; level <= levels.Max; level++)
        {
            var careful = results.Careful.On(level);
            var clean = careful.Wins().Count(win => win.Rescues == 0);
            // Coins are the median of all tries, lost ones included, unlike the figures in
            // Columns.
            Console.WriteLine(
                $"{level,5} | {Columns(results.Careless.On(level))} | {Columns(careful)} {clean,5} "
                + $"{careful.Median(attempt => attempt.Coins),6}");
        }
    }

    private static string Columns(List<Attempt> attempts)
    {
        var wins = attempts.Wins();
        // Without a win there is nothing to take a median of, so the padding alone fills the
        // space.
        var figures = wins.Count == 0
            ? ""
            : $"{wins.Median(win => win.Volleys),7} {TimeSpan.FromSeconds(wins.Median(win => win.Seconds)),5:m\\:ss} "
                + $"{wins.Median(win => win.Balls),5}";
        return $"{wins.Count,4}/{attempts.Count,-4} {figures}".PadRight(Heading.Length);
    }
}
