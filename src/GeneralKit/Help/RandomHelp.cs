namespace GeneralKit.Help;

public static class RandomHelp
{
    public static int Sign => Chance.Range(0, 2) == 0 ? -1 : 1;

    /// <summary>The numbers from 0 to <paramref name="length"/> - 1 in a random order.</summary>
    public static int[] Range(int length)
    {
        var numbers = Enumerable.Range(0, length).ToArray();
        numbers.Shuffle();
        return numbers;
    }

    /// <summary>Shuffles in place. Every draw covers the whole list, so the orders are not all equally likely.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
