/*
 * Checks that ArrayHelper turns a flat array into a grid indexed by column and row and back again,
 * and that it refuses lengths that do not fit the width.
 */
using Game.Common;

namespace Game.Tests.Common;

public sealed class ArrayHelperTests
{
    [Fact]
    public void A_packed_array_fills_rows_from_the_bottom_left_and_unpacks_to_itself()
    {
        string[] flat = ["a", "b", "c", "d", "e", "f"];

        var grid = ArrayHelper.PackArray(flat, 3);

        Assert.Equal((3, 2), (grid.GetLength(0), grid.GetLength(1)));
        // Element i lands at column i % 3, row i / 3, so "d" at index 3 opens the second row at
        // [0, 1].
        Assert.Equal(["a", "b", "c", "d", "e", "f"], new[] { grid[0, 0], grid[1, 0], grid[2, 0], grid[0, 1], grid[1, 1], grid[2, 1] });
        Assert.Equal(flat, ArrayHelper.UnpackArray(grid));
    }

    /// <summary>
    /// Six elements leave two over at width 4. Width 0 must give the same ArgumentException and not
    /// a division error.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void An_array_that_does_not_fill_whole_rows_is_refused(int width)
    {
        var refusal = Assert.Throws<ArgumentException>(() => ArrayHelper.PackArray(new int[6], width));

        Assert.Equal($"Attempt to pack array with length 6 into array with width {width}", refusal.Message);
    }
}
