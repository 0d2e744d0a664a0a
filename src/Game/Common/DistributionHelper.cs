namespace Game.Common;

public static class DistributionHelper
{
    /// <summary>Splits a value at random cut points into parts of at least 1.</summary>
    /// <param name="canExpandValue">Whether a value too small to split is raised to the count instead of refused.</param>
    public static int[] Distribute(int count, int value, bool canExpandValue)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        if (value < count)
            value = canExpandValue ? count : throw new ArgumentException($"Can't distribute {value} among {count}");

        int[] cuts = [.. Enumerable.Range(0, count - 1).Select(_ => Chance.Range(1, value)).Order(), value];
        for (var i = 1; i < count - 1; i++)
            cuts[i] = Math.Max(cuts[i], cuts[i - 1] + 1);
        for (var i = count - 1; i > 0; i--)
            cuts[i - 1] = Math.Min(cuts[i - 1], cuts[i] - 1);

        return [.. cuts.Select((cut, i) => i == 0 ? cut : cut - cuts[i - 1])];
    }
}
