/*
 * Runs the test-mode services together in one scope and checks them by their log lines: a level is
 * lost, a doubled reward claimed and three payments tried. The balance carries from one step to
 * the next, so the order of the calls matters.
 */
using Engine.Scopes;
using Game.Core;
using Game.Core.Payments;
using Game.Core.TestMode;
using Game.Core.Wallet;

namespace Game.Tests.Core;

public sealed class TestModeDoublesTests
{
    [Fact]
    public void The_doubles_pay_and_charge_the_test_wallet_and_save_nothing()
    {
        using var host = new HeadlessHost();
        var builder = new ScopeBuilder();
        builder.Register<TestGameContext>().As<IGameContext>();
        builder.Register<TestCurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<TestLevelRewardService>();
        builder.Register<TestPaymentService>();
        using var services = builder.Build();
        var (reward, payments) = (services.Resolve<TestLevelRewardService>(), services.Resolve<TestPaymentService>());

        services.Resolve<IGameContext>().LoseLevel();
        reward.DoubleReward();
        reward.Claim();
        // The balance is 2053 here: 1000 at the start and 1053 from the claim. 3000 is refused
        // with no wallet line, and the 53 below leaves 2000.
        Assert.False(payments.TryToBuy(PriceDefinition.CoinsPrice(3000)));
        Assert.True(payments.TryToBuy(PriceDefinition.CoinsPrice(53)));
        // The expected log shows no wallet change for this overload, only the payment and the
        // success callback.
        payments.TryToBuy(PriceDefinition.CoinsPrice(5), () => Log.Info("bought"), () => Log.Info("failed"));

        Assert.Equal(
            [
                "Coins changed to 1000",
                "Crystalls changed to 1000",
                "[TestGameContext] Level Lost",
                "Coins changed to 2053",
                "[PaymentService] Payment with Coins(3000)",
                "[PaymentService] Payment with Coins(53)",
                "Coins changed to 2000",
                "[PaymentService] Payment with Coins(5)",
                "bought",
            ],
            host.Logged(LogLevel.Info));
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder));
    }
}
