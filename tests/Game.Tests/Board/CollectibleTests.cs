/*
 * Follows balls and upgrade chests lying on the board from their cell to their end: lost below the
 * bottom row, or opened and turned into an upgrade offer. Each test draws a level, records
 * OnCallChest where offers matter, and plays on in host time. An offer comes some time after its
 * chest opens, so the tests look at what happens in that gap: a pause, a second chest, or the end
 * of the level.
 */
using Game.Balls;
using Game.Board.Collectibles;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.UI.Upgrades;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Board;

public sealed class CollectibleTests
{
    [Fact]
    public void A_collectible_follows_its_cell_down_and_is_lost_past_the_bottom_row()
    {
        using var game = On(Down(0, ". . . . . o"));
        // Six columns are centred on x = 0, so column 5 has its middle at 5 - 2.5 = 2.5, and row 0
        // has its middle at y = 0.5.
        Assert.InRange(Vector3.Distance(new(2.5f, 0.5f, 0), game.Find<CollectibleBall>().Owner.Position), 0, 1e-4f);

        game.PlayVolley(0, 5);
        game.Host.Run(0.5f);

        Assert.Empty(game.FindAll<CollectibleBall>());
        // Falling out must not count as collecting, so the level gains no extra ball.
        Assert.Empty(game.Resolve<ILevelContext>().AdditionalBalls);
    }

    [Fact]
    public void Many_balls_open_a_chest_once_and_a_pause_delays_its_offer()
    {
        using var game = On(Down(1, ". . . C . ."));
        game.Give(BallTag.Basic, 4);
        var offers = game.Resolve<IUpgradeService>().OnCallChest.Record();
        OpenChest(game, 0.2f, 1.5f);

        game.Tap("Pause");
        game.Host.Run(3);
        game.Tap("Resume");
        // The three paused seconds do not bring the offer closer: 0.6 s after resuming the level
        // is still on screen, and by 0.9 s the offer must be open.
        game.Host.Run(0.6f);
        Assert.Equal(GameScreen.Level, game.Screen);

        game.Host.Run(0.3f);
        Assert.Equal(GameScreen.UpgradeScreen, game.Screen);

        TakeReward(game);
        game.Host.Run(5);
        Assert.Single(offers);
        Assert.Empty(game.FindAll<BoardCollectible>());
        Assert.Equal([LevelPlay.EmptyRow, Keeper], game.BoardRows());
    }

    [Fact]
    public void Two_chests_opened_at_once_make_their_offers_in_turn()
    {
        using var game = On(Keeper, ". . C C . .");
        var offers = game.Resolve<IUpgradeService>().OnCallChest.Record();

        game.PlayVolley(0, 5);
        game.WaitFor(GameScreen.UpgradeScreen);
        // Both chests are hit in the same volley, but the second offer has to wait until the first
        // reward is taken.
        Assert.Single(offers);

        TakeReward(game);
        game.Host.Run(1);
        Assert.Equal((2, GameScreen.UpgradeScreen), (offers.Count, game.Screen));

        TakeReward(game);
        game.Host.Run(1);
        Assert.Equal(GameScreen.Level, game.Screen);
    }

    // The ball grazes the chest, and a hat sends it straight home.
    [Theory]
    [InlineData(GameScreen.Level, ". . 9 9 . .", ". . C . . .")]
    [InlineData(GameScreen.LoseScreen, ". . 9 9 . .", ". . C . . 9")]
    [InlineData(GameScreen.WinScreen, ". . 1 . . .", ". . C . . .")]
    public void A_chest_still_opening_at_a_restart_a_loss_or_a_win_offers_nothing(GameScreen ending, string above, string bottom)
    {
        using var game = On([.. Down(1, above, top: LevelPlay.EmptyRow), bottom]);
        game.Resolve<HatCollection>().UpdateSaveableData(LevelPlay.DrawnHat, 1, save: true);
        var offers = game.Resolve<IUpgradeService>().OnCallChest.Record();
        // Control returns as soon as the chest reports its opening, so the ending below starts
        // before the offer is due.
        OpenChest(game, -0.05f, 1);

        // The win needs no action here, because the ball breaks the one hat of health 1. The six
        // seconds that follow are far longer than an offer takes, so a late one would be caught.
        if (ending == GameScreen.Level)
            game.Restart();
        else if (ending == GameScreen.LoseScreen)
            game.Tap("Give up");
        game.Host.Run(6);

        Assert.Empty(offers);
        Assert.Equal(ending, game.Screen);
    }

    /// <summary>
    /// Expects the upgrade screen to be open or opening: it waits a second, checks that three cards
    /// are there and buys the rare one.
    /// </summary>
    private static void TakeReward(HeadlessGame game)
    {
        game.Host.Run(1);
        Assert.Equal(3, game.FindAll<UpgradeCard>().Count());
        game.Tap("Buy Rare");
    }

    private static void OpenChest(HeadlessGame game, float x, float y)
    {
        // Recording starts before the throw so that an opening during ThrowAt is counted as well.
        var openings = game.Find<CollectibleUpgradeChest>().OnCollected.Record();
        game.ThrowAt(x, y);
        game.Host.RunUntil(() => openings.Count > 0, timeout: 2);
    }
}
