/*
 * Checks how coins are earned and held: a claimed level reward, a restart that drops it, and the
 * limits of a PositiveLimitedInteger. The first two play a level through the services of
 * CoreServices, whose default rewards keep the expected sums fixed.
 */
using Game.Core.Levels;
using Game.Core.Wallet;

namespace Game.Tests.Core;

public sealed class EconomyTests
{
    /// <summary>
    /// A plain claim leaves out the 12 coins collected; a doubled one adds them and a second
    /// reward. Level 2 won gives 100, doubled 2 * 100 + 12 = 212, and a doubled loss 2 * 0 + 12 =
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, 150)]
    [InlineData(2, true, false, 100)]
    [InlineData(4, true, false, 150)]
    [InlineData(2, true, true, 212)]
    [InlineData(2, false, false, 0)]
    [InlineData(2, false, true, 12)]
    [InlineData(int.MaxValue, true, true, int.MaxValue)]
    public void A_claim_pays_once_what_is_not_in_the_wallet_yet(int level, bool won, bool doubled, int paid)
    {
        using var game = new CoreServices().Launch();
        var reward = game.Get<ILevelRewardService>();
        game.Get<ILevelController>().GoToLevel(level);
        game.Get<ILevelContext>().IncreaseCoinsCollectedThisLevel(12);

        if (won)
            game.Context.CompleteLevel();
        else
            game.Context.LoseLevel();
        if (doubled)
            reward.DoubleReward();
        reward.Claim();
        reward.Claim();
        game.Get<ILevelController>().ConfirmNextLevel();

        // Launch starts a new run on the same folder, so the amount comes back from the save.
        Assert.Equal(paid, game.Launch().Coins.Current.Value);
        // The long sum keeps int.MaxValue + 1 from wrapping before Min caps it.
        Assert.Equal(Math.Min(level + 1L, int.MaxValue), game.Level);
    }

    [Fact]
    public void A_restart_clears_the_run_and_its_unclaimed_reward()
    {
        using var game = new CoreServices().Launch();
        var run = game.Get<ILevelContext>();
        run.AddTrajectoryBounce(2);
        run.RegisterNewHatThisLevel("Fez");
        run.IncreaseCoinsCollectedThisLevel(3);
        run.ComboHit();
        game.Context.CompleteLevel();

        game.Context.Restart();
        game.Get<ILevelRewardService>().Claim();

        Assert.Equal([0, 0, 0, 0], [run.AdditionalTrajectoryBounces.Value, run.NewHatsThisLevel.Count,
            run.CoinsCollectedThisLevel.Value, run.CurrentCombo.Value]);
        Assert.Equal(0, game.Coins.Current.Value);
    }

    [Fact]
    public void An_amount_stays_between_zero_and_its_limit()
    {
        var coins = new PositiveLimitedInteger(int.MaxValue - 7, int.MaxValue);
        List<int> seen = [];
        coins.Current.Skip(1).Listen(seen.Add);

        // There is room for 7: a refused change leaves the amount alone, so the third call still
        // reaches the limit exactly.
        Assert.Equal([false, false, true], [coins.Increase(8), coins.Increase(int.MaxValue), coins.Increase(7)]);
        // Lowering the limit pulls the amount down to 300, and Set(5000) stops there too, so the
        // listener hears 300 once.
        Assert.Equal([false, true, false, true], [coins.SetMax(-1), coins.SetMax(300), coins.Set(-5), coins.Set(5000)]);
        Assert.Equal([false, true, true], [coins.Decrease(301), coins.Decrease(300), coins.Increase(0)]);
        Assert.Equal([int.MaxValue, 300, 0], seen);
        Assert.Equal("Value < 0", Assert.Throws<ArgumentException>(() => coins.Increase(-1)).Message);
        Assert.Equal("Value < 0", Assert.Throws<ArgumentException>(() => coins.Decrease(-1)).Message);
    }
}
