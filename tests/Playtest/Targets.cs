/*
 * Judges the results of a playtest against fixed marks and yields one Verdict for each. Win rates
 * come first, through Rate, then the volleys and the time of the won tries. Check is an iterator,
 * so its work is done as the caller enumerates it.
 */
using Harness.Bots;

namespace Playtest;

/// <summary>What a fair game looks like. A target whose levels were not played is left out.</summary>
internal static class Targets
{
    /// <summary>
    /// As an upper bound it leaves the range of levels open.
    /// </summary>
    private const int AnyLevel = int.MaxValue;
    private const int FewestVolleys = 5;
    private const int MostVolleys = 45;

    public static IEnumerable<Verdict> Check(Results results)
    {
        // The pattern [_, ..] matches a list with at least one try, which also keeps WinRate from
        // dividing by zero.
        if (results.Careless.On(1) is [_, ..] first)
            yield return Rate("careless wins level 1 at least 9 times in 10", first, rate => rate >= 0.9);
        if (results.Careless.On(30, AnyLevel) is [_, ..] later)
            yield return Rate("careless wins under a quarter of its tries from level 30 on", later, rate => rate < 0.25);
        if (results.Careful.On(1, 10) is [_, ..] early)
            yield return Rate("careful wins at least 9 in 10 over levels 1 to 10", early, rate => rate >= 0.9);
        if (results.Careful.On(51, 100) is [_, ..] late)
            yield return Rate("careful wins 55% to 85% over levels 51 to 100", late, rate => rate is >= 0.55 and <= 0.85);

        var byLevel = results.Careful.GroupBy(attempt => attempt.Level, (_, attempts) => attempts.ToList());
        // MinBy returns null when there are no groups, so the careful bots must have made at least
        // one try. Options sees to one player and one level at the least.
        var hardest = byLevel.MinBy(Statistics.WinRate)!;
        yield return Rate(
            $"careful wins every level at least 4 times in 10 (hardest: {hardest[0].Level})", hardest, rate => rate >= 0.4);

        var wins = results.Careless.Concat(results.Careful).Wins();
        // The remaining targets measure wins, and Min and Max would throw on an empty list.
        if (wins.Count == 0)
            yield break;

        var (fewest, most) = (wins.Min(win => win.Volleys), wins.Max(win => win.Volleys));
        // Both bounds are allowed: 5 and 45 volleys pass, 4 and 46 do not.
        var outside = wins.Where(win => win.Volleys is < FewestVolleys or > MostVolleys).ToList();
        var where = outside.Count == 0 ? "" : $"; {outside.Count} of {wins.Count} wins outside: "
            + string.Join(", ", outside.OrderBy(win => win.Level).Select(win => $"level {win.Level} in {win.Volleys}"));
        yield return new(
            $"a won level takes {FewestVolleys} to {MostVolleys} volleys", $"{fewest} to {most}{where}", outside.Count == 0);

        // Wins of both kinds are pooled by level, and the level with the longest median decides.
        var (level, seconds) = wins
            .GroupBy(win => win.Level, (number, tries) => (number, tries.ToList().Median(win => win.Seconds)))
            .MaxBy(median => median.Item2);
        yield return new(
            $"each level is won in under five minutes as a median (longest: {level})", $"{seconds:0} s", seconds < 300);
    }

    /// <summary>
    /// The test uses the unrounded rate, so 0.8996 is shown as 90.0% and still misses a mark of
    /// 0.9.
    /// </summary>
    private static Verdict Rate(string target, List<Attempt> attempts, Predicate<double> isMet) =>
        new(target, $"{attempts.WinRate():0.0%} of {attempts.Count}", isMet(attempts.WinRate()));

    public sealed record Verdict(string Target, string Measured, bool IsMet)
    {
        public override string ToString() => $"{(IsMet ? "met   " : "MISSED")} {Target}: {Measured}";
    }
}
