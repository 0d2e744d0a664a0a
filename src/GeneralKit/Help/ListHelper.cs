/*
 * Picks, removes and joins elements of lists and arrays; apart from ConcatArrays, the methods need
 * at least one element to work on.
 */
namespace GeneralKit.Help;

public static class ListHelper
{
    public static T GetLast<T>(this IReadOnlyList<T> list) => list[^1];

    public static T GetAndRemoveLast<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>The first of the largest elements.</summary>
    public static (int Index, T Value) GetMax<T>(this T[] values) where T : IComparable<T>
    {
        var best = 0;
        for (var i = 1; i < values.Length; i++)
        {
            // Only a strictly larger element takes over, so 3, 7, 7 gives index 1.
            if (values[i].CompareTo(values[best]) > 0)
                best = i;
        }

        return (best, values[best]);
    }

    public static T[] ConcatArrays<T>(params T[][] arrays) => [.. arrays.SelectMany(array => array)];

    /// <summary>Draws from all the elements alike, whatever the sizes of their lists.</summary>
    public static (T Element, IList<T> List) SelectRandomFromLists<T>(params IList<T>[] lists)
    {
        // One draw covers the lists as if joined end to end. With sizes 2, 0 and 3, a draw of 3
        // becomes 1 after the first list, passes the empty one, and picks the second element of
        // the third.
        var index = Chance.Range(0, lists.Sum(list => list.Count));
        var holder = 0;
        while (index >= lists[holder].Count)
            index -= lists[holder++].Count;
        return (lists[holder][index], lists[holder]);
    }
}
