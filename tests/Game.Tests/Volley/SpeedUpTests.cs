/*
 * Checks that game time speeds up during a long volley and is back to normal for the board's move,
 * the next volley and the menu. Each test puts up a tough hat, throws many balls and measures from
 * the first collision, which ThrowLongVolley waits for.
 */
using Game.Balls;
using Game.Board;
using Game.Content.Scenes.Level;
using Game.Volley;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Volley;

public sealed class SpeedUpTests
{
    private const string ToughKeeper = "999 . . . . .";

    [Fact]
    public void A_long_volley_speeds_up_in_steps_and_the_board_moves_at_the_normal_pace()
    {
        using var game = On(ToughKeeper);
        // Recorded at the moment of the move itself, because the scale read after the volley would
        // not show what it was then.
        var scaleAtTheMove = game.Resolve<BoardController>().OnMoveDown.Select(_ => Time.Scale).Record();
        var start = ThrowLongVolley(game);

        // The steps are due 3, 4 and 5 seconds after the first collision, each with 0.3 seconds to
        // spare.
        foreach (var (scale, after) in new[] { (1.2f, 3), (1.4f, 4), (1.6f, 5) })
        {
            game.Host.RunUntil(() => Time.Scale == scale, timeout: 4);
            Assert.InRange(Time.Now - start, after, after + 0.3);
        }

        game.WaitForVolleyEnd();
        Assert.Equal([1], scaleAtTheMove.Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_volley_starts_at_the_normal_pace_however_the_last_one_ended(bool restarted)
    {
        using var game = On(ToughKeeper);
        ThrowLongVolley(game);
        game.Host.RunUntil(() => Time.Scale > 1.5f);
        if (restarted)
            game.Restart();
        else
            game.WaitForVolleyEnd();
        // Six seconds is longer than the last step takes, so a speed-up left over from the old
        // volley would show here.
        game.Host.Run(6);
        Assert.Equal(1, Time.Scale);

        ThrowLongVolley(game);
        // Half a second short of the first step, so a volley that inherited any of the earlier
        // count would already be faster.
        game.Host.Run(2.5f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Behind_the_menu_a_volley_flies_on_at_the_normal_pace()
    {
        using var game = On(ToughKeeper);
        ThrowLongVolley(game);
        game.Host.RunUntil(() => Time.Scale > 1);

        game.Tap("Pause");
        game.Tap("Menu");
        // Recording starts only behind the menu, so the faster hits before it are left out. At
        // least one hit must follow, or the list would be empty and the check would fail.
        var scales = game.Resolve<HitCounter>().Hit.Select(_ => Time.Scale).Record();
        game.WaitForVolleyEnd();

        Assert.Equal([1], scales.Distinct());
    }

    /// <summary>Answers the time of its first collision.</summary>
    private static double ThrowLongVolley(HeadlessGame game)
    {
        game.Give(BallTag.Basic, 20);
        // The first value that Hit hands over is not counted as a collision, hence the skip.
        var collisions = game.Resolve<HitCounter>().Hit.Skip(1).Select(_ => Time.Now).Record();
        game.ThrowAt(3, LevelLayout.ThrowLineY);
        game.Host.RunUntil(() => collisions.Count > 0);
        return collisions[0];
    }
}
