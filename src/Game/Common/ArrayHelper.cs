/*
 * Converts between flat arrays and [x, y] grids in row order, with x running fastest, so that
 * unpacking a packed array gives back the same sequence.
 */
using GeneralKit.Help;

namespace Game.Common;

public static class ArrayHelper
{
    /// <summary>Folds an array into rows of that width, indexed [x, y].</summary>
    public static T[,] PackArray<T>(T[] array, int width)
    {
        // The width is tested first, which keeps a zero from reaching the remainder.
        if (width < 1 || array.Length % width != 0)
            throw new ArgumentException($"Attempt to pack array with length {array.Length} into array with width {width}");

        var grid = new T[width, array.Length / width];
        // With width 3, index 4 lands at [1, 1].
        for (var i = 0; i < array.Length; i++)
            grid[i % width, i / width] = array[i];
        return grid;
    }

    public static T[] UnpackArray<T>(T[,] grid)
    {
        var width = grid.GetLength(0);
        return [.. Enumerable.Range(0, grid.Length).Select(i => grid[i % width, i / width])];
    }

    /// <inheritdoc cref="RandomHelp.Range"/>
    public static int[] Range(int length) => RandomHelp.Range(length);
}
