/*
 * Checks what the player sees when a lost level is rescued for coins: the blast over the bottom
 * rows, and a newly found hat landing on the character's head. Both tests play a volley into a
 * loss and tap the rescue button, then follow the scene step by step. The hat test also breaks the
 * hat directly through BoardController, to show that both ways end alike.
 */
using Game.Balls;
using Game.Board;
using Game.Board.Effects;
using Game.Board.View;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.Hats;
using Game.Player;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Board;

public sealed class RescueViewTests
{
    private const string Worn = "Crown";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_hat_broken_by_the_rescue_is_caught_as_one_broken_by_a_ball(bool byRescue)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1, coins: 1000) with { OwnedHats = [Worn] });
        var seat = game.Find<PlayerHatController>().HatContainer;
        // The hat is selected before the level starts, so the character already wears one that the
        // new hat must push off.
        game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat).Select(Worn);
        game.EnterLevel();
        game.DrawBoard(Down(0, "5 . . . . ."));
        var crown = Assert.Single(HatsOn(seat));
        // The hat object is fetched while it is still in its piece, so that the same object can be
        // recognised on the head later.
        var found = game.FindAll<BoardHatView>().Single(piece => game.CellOf(piece).Y == 0).Owner.FindAll<Hat>().Single().Owner;

        if (byRescue)
        {
            game.PlayVolley(0, 5);
            game.Tap("Rescue for coins");
        }
        else
        {
            // The damage is far above the hat's 5 health, so this single hit breaks it.
            game.Resolve<BoardController>().ProcessHit(0, 0, 1_000_000, EDamageType.Bomb);
        }

        game.Host.Step();
        // For a moment both hats hang on the seat, the worn one first. Within 0.2 s the worn one
        // must be nearer to its throw point, and 1.5 s later it must be gone.
        Assert.Equal([crown, found], HatsOn(seat));
        var (start, throwTo) = (crown.Position, game.Find<PlayerHatController>().ThrowAwayPoint.Position);
        game.Host.Run(0.2f);
        Assert.True(Vector3.Distance(crown.Position, throwTo) < Vector3.Distance(start, throwTo), "The worn hat flies off");

        game.Host.Run(1.5f);
        Assert.Equal([found], HatsOn(seat));
        Assert.True(crown.IsDestroyed);
        Assert.True(found.LocalPosition.Length() < 0.001f, "The new hat sits on the head");
    }

    [Fact]
    public void The_rescue_blast_covers_the_three_bottom_rows_and_is_over_before_the_board_moves()
    {
        using var game = On([.. Down(3, "4 . . . . ."), "3 . . . . .", "2 . . . . .", "1 . . . . 1"]);
        game.Resolve<ICurrencyContainer>().Coins.Increase(10_000);
        // The number of running blasts is taken at the moment of each move, so recording has to
        // start before the volley. The expected pair of zeros means two moves, both without a
        // blast.
        var blastsAtMoves = game.Resolve<BoardController>().OnMoveDown.Select(_ => Blasts(game).Length).Record();

        game.PlayVolley(0, 5);
        game.Tap("Rescue for coins");
        // Three rows of six cells make 18 blasts, one for each cell whether it holds a hat or not.
        // The hat in row 3 lies outside.
        var cells = from y in Enumerable.Range(0, 3) from x in Enumerable.Range(0, 6) select new CellPosition(x, y);
        Assert.Equal(cells, Blasts(game).Select(game.CellOf).OrderBy(cell => (cell.Y, cell.X)));

        // The launcher becoming ready again marks the end of the rescue, by which time the moves
        // have been recorded.
        game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);
        Assert.Equal([0, 0], blastsAtMoves);
    }

    private static SceneObject[] HatsOn(SceneObject seat) => [.. seat.FindAll<Hat>().Select(hat => hat.Owner)];

    /// <summary>
    /// Explosion effects that exist but are not running are left out, as they are not part of the
    /// current blast.
    /// </summary>
    private static BoardEffect[] Blasts(HeadlessGame game) =>
        [.. game.FindAll<BoardEffect>().Where(effect => effect.IsRunning && effect.Owner.Name == "Explosion")];
}
