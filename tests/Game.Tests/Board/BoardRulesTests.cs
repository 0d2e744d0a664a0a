/*
 * Checks the rules of the board without a scene, on boards drawn as text. Rows are separated by
 * slashes with the top one first, so the last is row 0; digits are hats with their strength, a dot
 * is an empty cell, and further arguments are rows waiting to enter. DrawnBoard logs what the
 * rules announce, and ToString draws the board again for comparison.
 */
using Game.Board;

namespace Game.Tests.Board;

public sealed class BoardRulesTests
{
    [Theory]
    [InlineData(EDamageType.Basic, "22/22", 0, 0, "00", "22/12")]
    [InlineData(EDamageType.Bomb, "222/222/222", 1, 1, "11 01 21 10 12", "212/111/212")]
    [InlineData(EDamageType.IceBomb, "o2/1c", 0, 0, "00 10 01", "o2/.c")]
    [InlineData(EDamageType.Lightning3H, "22222", 2, 0, "20 30 10", "21112")]
    [InlineData(EDamageType.Lightning3H, "1122", 0, 0, "00 10 20", "..12")]
    [InlineData(EDamageType.Lightning3H, "2222", 3, 0, "30 20 10", "2111")]
    [InlineData(EDamageType.Lightning3H, "222o2", 2, 0, "20 10 00", "111o2")]
    [InlineData(EDamageType.Lightning3H, "2.22.2", 2, 0, "20 30", "2.11.2")]
    [InlineData(EDamageType.Lightning3V, "2/2/2/2", 0, 1, "01 02 00", "2/1/1/1")]
    [InlineData(EDamageType.LightningFullV, "22/.2/22", 0, 2, "00 01 02", "12/.2/12")]
    [InlineData(EDamageType.LightningFullH, "222/2o2", 2, 0, "00 10 20", "222/1o1")]
    [InlineData(EDamageType.RainbowHV, "2.o155", 0, 0, "00 10 20 30 40", "1.o.45")]
    [InlineData(EDamageType.RainbowHV, "222/222/222", 1, 1, "11 21 01 12 10", "212/111/212")]
    [InlineData(EDamageType.RainbowDiagonal, "2222/2212/2222/2222", 1, 1, "11 22 33 02 20 00", "2221/12.2/2122/1212")]
    [InlineData((EDamageType)0, "2", 0, 0, "", "2")]
    public void A_hit_damages_its_pattern_in_order(EDamageType type, string before, int x, int y, string cells, string after)
    {
        // Three-cell lightning goes right before left and stops at a cell without a hat: from the
        // third cell of "222o2" it finds "o" and takes 10 and 00 instead. The full-length kinds
        // pass over gaps and announce those cells too. A rainbow on "2.o155" reaches two more hats
        // past the gap and leaves the last 5 alone.
        var board = new DrawnBoard(before);
        List<string> damaged = [];
        board.Rules.OnDamageCell.Listen(damage => damaged.Add($"{damage.Update.X}{damage.Update.Y}"));

        board.Rules.ProcessHit(x, y, 1, type);

        Assert.Equal((cells, after), (string.Join(' ', damaged), board.ToString()));
    }

    [Fact]
    public void A_hit_is_announced_first_and_only_hats_are_updated()
    {
        var board = new DrawnBoard("2o5");

        board.Rules.ProcessHit(2, 0, 3, EDamageType.LightningFullH);

        // An update names the cell, then its old and new content. Damage of 3 empties the hat of 2
        // and turns 5 into 2; the "o" is announced as damaged but never updated.
        Assert.Equal(
            ["hit 20", "strike 20", "update 00 2.", "damage 00", "damage 10", "update 20 52", "damage 20"], board.Events);
    }

    [Fact]
    public void A_move_clears_the_bottom_row_drops_everything_one_row_and_feeds_the_top()
    {
        var board = new DrawnBoard("12/.3/o.", "4.");

        board.Rules.Move();

        Assert.Equal("4./12/.3", board.ToString());
        // A fall names the cell that is left. Lower rows go first, so that a cell is free before
        // something drops into it. The new top row is announced even where it stays empty.
        Assert.Equal(["update 00 o.", "fall 11", "fall 02", "fall 12", "update 02 .4", "update 12 .."], board.Events);
    }

    [Fact]
    public void Ice_holds_a_column_for_two_moves_and_its_rows_wait_their_turn()
    {
        var board = new DrawnBoard("1./6./../..", "27", "38");
        board.Rules.ProcessHit(0, 2, 1, EDamageType.Ice);

        // Column 0 stands still for two moves while column 1 takes in 7 and 8. The 2 and 3 meant
        // for column 0 wait and enter with the third and fourth moves.
        Assert.Equal(["17/5./../..", "18/57/../..", "2./18/57/..", "3./2./18/57"], Enumerable.Range(0, 4).Select(_ =>
        {
            board.Rules.Move();
            return board.ToString();
        }).ToList());
        Assert.Single(board.Events, "update 02 55");
    }

    [Fact]
    public void A_new_run_forgets_the_rows_that_were_waiting()
    {
        var board = new DrawnBoard("5/.", "2", "3");
        board.Rules.ProcessHit(0, 1, 1, EDamageType.Ice);
        board.Rules.Move();
        board.Events.Clear();

        board.Rules.Init();

        // The ice had kept the 2 waiting. After Init the top cell is fed with nothing, so neither
        // 2 nor 3 turns up.
        Assert.Equal(["init", "update 01 .."], board.Events);
    }

    [Theory]
    [InlineData("1./.1", true, false)]
    [InlineData("1./oc", false, false)]
    [InlineData("o./.c", false, true)]
    public void A_hat_on_the_bottom_row_loses_and_an_empty_board_wins_while_rows_wait(string drawing, bool lost, bool won)
    {
        // Collectibles count for neither result: on the bottom row they do not lose, and a board
        // with nothing else is won even though "11" still waits.
        var rules = new DrawnBoard(drawing, "11").Rules;

        Assert.Equal((lost, won), (rules.LoseCheck(), rules.WinCheck()));
    }

    [Fact]
    public void A_frozen_hat_on_the_bottom_row_neither_loses_nor_is_cleared()
    {
        var board = new DrawnBoard("./5");
        board.Rules.ProcessHit(0, 0, 1, EDamageType.Ice);

        board.Rules.Move();
        Assert.False(board.Rules.LoseCheck());
        // The second move ends the ice, and the hat, still on the bottom row, now loses.
        board.Rules.Move();
        Assert.True(board.Rules.LoseCheck());
    }

    [Fact]
    public void The_rescue_breaks_only_hats_and_a_pickup_clears_only_collectibles()
    {
        var board = new DrawnBoard("99/9c/o9");

        board.Rules.DestroyBottomLines(2);
        Assert.Equal("99/.c/o.", board.ToString());

        board.Events.Clear();
        // The second touch of (1, 1) finds the cell empty, and (0, 2) holds a hat, so two of the
        // four calls change nothing.
        foreach (var (x, y) in new[] { (1, 1), (1, 1), (0, 0), (0, 2) })
            board.Rules.ProcessBallTrigger(x, y);
        Assert.Equal(["update 11 c.", "update 00 o."], board.Events);
    }
}
