/*
 * Checks when coins reach the wallet: for a hat only when it breaks, and for a combo once, at the
 * end of the volley.
 */
using Game.Balls;
using Game.Content.Data;
using Game.Core.Levels;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Volley;

public sealed class VolleyRewardTests
{
    [Fact]
    public void A_hat_pays_its_coins_when_it_breaks_and_not_before()
    {
        using var game = On(Keeper, ". . . 2$3 . .");

        game.PlayVolley(0.5f, Under(7));
        Assert.Equal(0, game.Coins);

        // The aim is one row lower than before, as the board moves down between volleys. This
        // second hit breaks the hat and pays its 3 coins.
        game.PlayVolley(0.5f, Under(6));
        Assert.Equal((3, 3), (game.Coins, game.Resolve<ILevelContext>().CoinsCollectedThisLevel.Value));
    }

    [Fact]
    public void A_combo_counts_hats_only_and_is_paid_once_before_it_is_reset()
    {
        const int hits = 25;
        using var game = On(Down(4, ". . . . . 99"));
        // The ball already in hand makes up the 25th.
        game.Give(BallTag.Basic, hits - 1);
        var level = game.Resolve<ILevelContext>();
        var (combos, rewards) = (level.CurrentCombo.Record(), level.OnComboReward.Record());

        game.PlayVolley(2.5f, Under(4));

        var reward = GameData.Settings.GameplaySettings.StrikeReward.GetStrikeReward(hits);
        // The record starts with the combo's initial 0, climbs by one to 25 and ends with the
        // reset, 27 values in all.
        Assert.Equal([.. Enumerable.Range(0, hits + 1), 0], combos);
        Assert.Equal([reward], rewards);
        Assert.Equal(reward, game.Coins);
    }
}
