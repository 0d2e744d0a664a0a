/*
 * Filters and sums up lists of tries for Report and Targets. Median takes the element at Count / 2
 * after sorting, so of four figures it gives the third, not an average.
 */
using Harness.Bots;

namespace Playtest;

internal static class Statistics
{
    public static List<Attempt> On(this IEnumerable<Attempt> attempts, int level) => attempts.On(level, level);

    public static List<Attempt> On(this IEnumerable<Attempt> attempts, int first, int last) =>
        [.. attempts.Where(attempt => attempt.Level >= first && attempt.Level <= last)];

    public static List<Attempt> Wins(this IEnumerable<Attempt> attempts) => [.. attempts.Where(attempt => attempt.Won)];

    /// <summary>
    /// Needs at least one try: 0 / 0 in doubles is NaN, which meets no target.
    /// </summary>
    public static double WinRate(this List<Attempt> attempts) => (double)attempts.Wins().Count / attempts.Count;

    /// <summary>0 when there are no attempts.</summary>
    public static double Median(this List<Attempt> attempts, Func<Attempt, double> figure) =>
        attempts.Select(figure).Order().ElementAtOrDefault(attempts.Count / 2);
}
