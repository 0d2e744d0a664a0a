/*
 * Checks that the hat pieces shown on screen agree with the rules board, and that hats leave their
 * pieces correctly when hit, broken or lost. A test draws a board with InLevel, drives it through
 * BoardController calls or real volleys, lets host time pass, then reads the BoardHatView
 * components. Drawn rows read top first, while cell coordinates count from the bottom left. HatOf
 * reaches the hat object inside a piece, and AssertPiecesMatchBoard compares board and view as a
 * whole.
 */
using Game.Board;
using Game.Board.View;
using Game.Core;
using Game.Hats;
using Game.Player;
using Game.Tests.Level;
using Harness;
using static Game.Tests.Board.ShownBoard;

namespace Game.Tests.Board;

public sealed class BoardViewTests
{
    [Fact]
    public void The_pieces_match_the_board_through_real_volleys_and_a_restart_in_mid_move()
    {
        using var game = InLevel("9 9 9 9 9 9", "1 2 BombBall 1 3 1", "2 IceBall 1 o 1 2");

        foreach (var x in new[] { -1.5f, 0.5f, -0.5f, 2.4f })
        {
            game.PlayVolley(x, 5);
            game.Host.Run(1);
            AssertPiecesMatchBoard(game);
        }

        // Restart comes five steps after Move, without waiting for the pieces to settle, so
        // leftovers of the interrupted move would show up as pieces off their cells.
        game.Resolve<BoardController>().Move();
        game.Host.Step(5);
        game.Resolve<IGameContext>().Restart();
        game.Host.Run(1);
        AssertPiecesMatchBoard(game);
    }

    [Fact]
    public void The_first_hat_of_a_new_kind_goes_to_the_character_and_the_second_flies_off_with_its_piece()
    {
        using var game = InLevel("1 1 5 . . .");
        var pieces = game.FindAll<BoardHatView>().ToArray();
        // The hat objects are collected before the damage because a broken piece may hand its hat
        // over, and HatOf would then find none in it.
        var hats = pieces.Select(HatOf).ToArray();
        Assert.All(pieces, piece => Assert.True(piece.NewIndicatorEnabled));

        game.Resolve<BoardController>().DoDamage(0, 8, 1, EDamageType.Basic);
        game.Resolve<BoardController>().DoDamage(1, 8, 1, EDamageType.Basic);
        game.Host.Run(3);

        // Both broken pieces are gone, but hat 0 outlives its piece on the character while hat 1
        // is destroyed. The third piece was not hit, yet its new indicator must go out once the
        // kind has been found.
        Assert.Equal([true, true, false], pieces.Select(piece => piece.Owner.IsDestroyed));
        Assert.Equal([false, true, false], hats.Select(hat => hat.IsDestroyed));
        Assert.True(hats[0].Position.Y < 1, "The new hat is on the character's head");
        Assert.False(pieces[2].NewIndicatorEnabled);
    }

    [Fact]
    public void A_hat_pulses_back_to_its_size_when_hit_and_stands_still_while_frozen()
    {
        using var game = InLevel("9 . . . . .");
        var (board, piece) = (game.Resolve<BoardController>(), game.Find<BoardHatView>());

        for (var hit = 0; hit < 3; hit++)
        {
            board.ProcessHit(0, 8, 1, EDamageType.Ice);
            game.Host.Step(2);
            // The upper bound applies to the second and third hits too, so a pulse that starts
            // during another must not add to its scale. Three hits of 1 leave the hat 6 of its 9
            // health, so it stays on the board.
            Assert.InRange(piece.HatCointainerHit.LocalScale.X, 1.05f, piece.HitScale);
        }

        game.Host.Run(1.1f);
        Assert.Equal(Vector3.One, piece.HatCointainerHit.LocalScale);
        Assert.Equal(Vector3.One, piece.HatCointainerShake.LocalScale);

        // Two moves are enough to end the freeze: the shake container stood at exactly one before
        // them and must be moving again afterwards.
        board.Move();
        board.Move();
        game.Host.Run(0.4f);
        Assert.NotEqual(Vector3.One, piece.HatCointainerShake.LocalScale);
    }

    [Fact]
    public void The_losing_animation_takes_the_leftmost_hat_of_the_bottom_row_even_a_frozen_one()
    {
        using var game = InLevel(LevelStory.Down(0, ". 9 . . . 9"));
        game.Resolve<BoardController>().ProcessHit(1, 0, 1, EDamageType.Ice);
        // This must be read before the loss, since the hat then changes parent and its piece no
        // longer contains it.
        var frozen = HatOf(game.FindAll<BoardHatView>().Single(piece => piece.IsFrozen));

        game.PlayVolley(0, 5);
        game.Tap("Give up");

        Assert.Same(game.Find<PlayerLoseAnimationController>().HatContainer, frozen.Parent);
    }

    [Fact]
    public void The_piece_whose_hat_went_to_the_losing_animation_shows_nothing_of_it_up_to_the_lose_screen()
    {
        using var game = InLevel(LevelStory.Down(0, "9 . . . . 9"));
        game.PlayVolley(0, 5);

        game.Tap("Give up");
        game.WaitFor(GameScreen.LoseScreen);

        var bottomRow = game.FindAll<BoardHatView>().Where(piece => game.CellOf(piece).Y == 0).OrderBy(piece => game.CellOf(piece).X);
        // The bottom row is sorted by column, so the first tuple is the left piece, which gave up
        // its hat, and the second is the untouched right one. The emptied piece still stands in
        // its cell, which is why CellOf can place it.
        Assert.Equal(
            [(false, false, false, false), (true, true, true, true)],
            bottomRow.Select(piece => (piece.HoldsHat, piece.HealthIndicator.Active, piece.FakeShadow.Active, piece.NewIndicatorEnabled)));
    }

    /// <summary>
    /// Single makes this throw unless the piece holds exactly one hat.
    /// </summary>
    private static SceneObject HatOf(BoardHatView piece) => piece.Owner.FindAll<Hat>().Single().Owner;

    private static void AssertPiecesMatchBoard(HeadlessGame game)
    {
        var board = game.Resolve<BoardController>().Board;
        var expected = board.PositionsByColumn()
            .Where(cell => board.GetValue(cell.X, cell.Y).IsHat)
            .Select(cell => (Cell: cell, Value: board.GetValue(cell.X, cell.Y)))
            .Select(hat => (hat.Cell, $"{hat.Value.Health}", hat.Value.HatType!, hat.Value.IsFrozen));
        // CellOf fails for a piece that is not in the middle of a cell, so this also proves that
        // the pieces have come to rest. Sorting by column and then row gives the order of
        // PositionsByColumn, which the sequence comparison needs.
        var shown = game.FindAll<BoardHatView>()
            .Select(piece => (Cell: game.CellOf(piece), piece.Text.Text, HatOf(piece).Name, piece.IsFrozen))
            .OrderBy(piece => (piece.Cell.X, piece.Cell.Y));

        // Without this check, an empty board with no pieces would pass as a match.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, shown);
    }
}
