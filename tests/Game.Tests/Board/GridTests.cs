/*
 * Covers the board containers below the game rules: stacking boards, looking at a window of rows,
 * and copying rows from one place to another. Boards are written and compared as DrawnBoard text,
 * top row first, and AssertRefused checks the exact message of bad calls.
 */
using Game.Board;
using static Game.Tests.Board.DrawnBoard;

namespace Game.Tests.Board;

public sealed class GridTests
{
    [Fact]
    public void A_stack_reads_and_writes_its_members_and_a_window_stays_live()
    {
        var (stack, top) = (new CombinedBoard<BoardCell>(), Parse("55/44/33"));
        stack.AddAtTop(Parse("22"));
        stack.AddAtTop(top);
        stack.AddAtBottom(Parse("11"));
        var window = new BoardVerticalSubset<BoardCell>(stack, 1, 2);

        // The stack reads 55/44/33/22/11 from the top, so row 2 is the "33" of the top board. The
        // write has to reach that board itself and show in the window, which spans rows 1 to 2
        // inclusive.
        stack.AccessValue(1, 2).Health = 9;

        Assert.Equal(("55/44/39/22/11", "55/44/39", "39/22"), (Draw(stack), Draw(top), Draw(window)));
        // The window is two rows high, so its row 2 is out of range although the stack below has
        // such a row.
        AssertRefused("Point out of range", () => window.GetValue(0, 2));
        AssertRefused("Point out of range", () => stack.GetValue(0, 5));
        AssertRefused("Widths don't match: 2 and 1", () => stack.AddAtTop(Parse("1")));
        AssertRefused("Coords out of bounds", () => _ = new BoardVerticalSubset<BoardCell>(stack, 5, 0));
        AssertRefused("endY < startY", () => _ = new BoardVerticalSubset<BoardCell>(stack, 2, 1));
    }

    [Fact]
    public void Rows_are_cut_out_and_inserted()
    {
        var board = Parse("5/4/3/2/1");

        // The cut yields the two bottom rows, 2/1, and leaves them in place. Inserting one row
        // below the top overwrites 4 and 3, and the height stays at 5.
        board.InsertBoardAtTop(board.CutVertical(1, 0), 1);

        Assert.Equal("5/2/1/2/1", Draw(board));
        AssertRefused("Width doesn't match: 2 and 1", () => board.InsertBoardAtTop(Parse("11"), 0));
        AssertRefused(
            "Can't insert boarrd with height 2 at position 4, max height:5 required: 6",
            () => board.InsertBoardAtBottom(Parse("1/1"), 4));
    }

    /// <summary>
    /// Throws accepts exactly ArgumentException and no derived type, and the message must match to
    /// the letter.
    /// </summary>
    private static void AssertRefused(string message, Action action) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(action).Message);
}
