/*
 * Checks the order in which the launcher throws its balls and when it considers a volley over.
 * Events are recorded from before the throw, and the host then runs until the launcher reports
 * that it has finished or may launch again.
 */
using Game.Balls;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Balls;

public sealed class BallLauncherTests
{
    [Fact]
    public void A_volley_throws_the_newest_ball_first_and_a_ball_gained_meanwhile_waits_for_the_next()
    {
        using var game = On(Keeper);
        game.Give(BallTag.Ice);
        game.Give(BallTag.Bomb);

        game.ThrowAt(0, 5);
        game.Give(BallTag.TwoFace);
        Assert.Equal([BallTag.Bomb, BallTag.Ice, BallTag.Basic], BallsFromTheTop(game));

        game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);
        game.ThrowAt(0, 5);
        Assert.Equal([BallTag.TwoFace, BallTag.Bomb, BallTag.Ice, BallTag.Basic], BallsFromTheTop(game));
    }

    [Fact]
    public void Balls_that_are_back_before_the_last_is_thrown_do_not_end_the_volley()
    {
        using var game = On(Down(1, ". . . 99 . ."));
        // Twenty rainbow balls and the start ball make 21 throws. The newest go first, so the
        // start ball is still waiting while others have already ended on the hat.
        game.Give(BallTag.RainbowDiagonal, 20);
        var launcher = game.Resolve<BallLauncher>();
        var (throws, firstReturns) = (launcher.OnBallThrow.Record(), launcher.OnFirstBallReturned.Record());
        var thrownAtTheEnd = launcher.OnAllBallsReturned.Select(_ => throws.Count).Record();
        var landings = launcher.OnBallLanded.Record();

        game.ThrowAt(0.5f, Under(1));
        game.Host.Run(0.5f);
        // A second throw during the volley must change nothing.
        game.ThrowAt(-2, 5);
        game.WaitForVolleyEnd();

        // Rainbow balls end on the hat, so only the start ball comes back, and the next volley starts where it did.
        Assert.Equal([21], thrownAtTheEnd);
        // The ball flies from 0 to the hat at 0.5 and is mirrored down again, landing at about 1.
        Assert.Equal(1, Assert.Single(firstReturns).X, 0.05f);
        Assert.Equal(firstReturns, landings);
        Assert.Equal(firstReturns[0].X, launcher.Owner.Position.X, 1e-4f);
    }

    private static IEnumerable<BallTag> BallsFromTheTop(HeadlessGame game)
    {
        var allThrown = game.Resolve<BallLauncher>().OnAllBallsFired.Record();
        game.Host.RunUntil(() => allThrown.Count > 0);
        // All balls are still flying up, so the highest was thrown first. The order is worked out
        // when the result is read, which has to happen before the host moves on.
        return game.BallsInPlay().OrderByDescending(ball => ball.Owner.Position.Y).Select(ball => ball.Tag);
    }
}
