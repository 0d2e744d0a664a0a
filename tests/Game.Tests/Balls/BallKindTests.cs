/*
 * Checks which hats each kind of ball damages, in a real level. A first volley picks the ball up
 * from the board, and a second throws it together with the plain start ball at a full board. The
 * expected rows run from top to bottom.
 */
using Game.Balls;
using Game.Core.Levels;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Balls;

public sealed class BallKindTests
{
    private const string Full = "9 9 9 9 9 9";

    // The plain start ball follows it onto the same hat, the fourth of the bottom row.
    [Theory]
    [InlineData("SimpleBall", BallTag.Basic, Full, Full, Full, "9 9 9 7 . 9")]
    [InlineData("FaceBall", BallTag.TwoFace, Full, Full, Full, "9 9 9 7 . 9")]
    [InlineData("IceBall", BallTag.Ice, Full, Full, Full, "9 9 9 7* . 9")]
    [InlineData("BombBall", BallTag.Bomb, Full, Full, "9 9 9 8 9 9", "9 9 8 7 . 9")]
    [InlineData("IceBomb", BallTag.IceBomb, Full, Full, "9 9 9 8* 9 9", "9 9 8* 7* . 9")]
    [InlineData("DeathBall", BallTag.RainbowVH, Full, Full, "9 9 9 8 9 9", "9 9 8 7 . 8")]
    [InlineData("RainbowBall", BallTag.RainbowDiagonal, Full, "9 8 9 7 9 8", "9 9 7 9 7 9", "9 8 9 5 . 8")]
    [InlineData("LightningBall", BallTag.LightningH, Full, Full, Full, "8 8 8 7 . 8")]
    [InlineData("LightningBallV", BallTag.LightningV, "9 9 9 8 9 9", "9 9 9 8 9 9", "9 9 9 8 9 9", "9 9 9 7 . 9")]
    [InlineData("LightningBall3H", BallTag.Lightning3H, Full, Full, Full, "9 8 8 7 . 9")]
    [InlineData("LightningBall3V", BallTag.Lightning3V, Full, "9 9 9 8 9 9", "9 9 9 8 9 9", "9 9 9 7 . 9")]
    public void A_ball_picked_up_strikes_with_its_own_pattern_next_time(string cell, BallTag tag, params string[] expected)
    {
        // The pickup sits in the fourth column and must leave the board when it joins the
        // additional balls.
        using var game = On(Keeper, $". . . {cell} . .");
        game.PlayVolley(0.2f, 7.5f);
        Assert.Equal([LevelPlay.EmptyRow, Keeper], game.BoardRows());
        Assert.Equal(tag, Assert.Single(game.Resolve<ILevelContext>().AdditionalBalls).Prototype.Tag);

        game.DrawBoard(Full, Full, Full, "9 9 9 9 . 9");
        // Read as soon as the last ball is back, before the rows move down. The struck hat loses 1
        // to each ball, so 9 becomes 7, while a bomb's neighbours lose 1 and show 8.
        var beforeTheMove = game.Resolve<BallLauncher>().OnAllBallsReturned.Select(_ => game.BoardRows()).Record();
        game.PlayVolley(0.5f, Under(5));

        Assert.Equal(expected, Assert.Single(beforeTheMove));
    }
}
