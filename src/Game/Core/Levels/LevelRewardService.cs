/*
 * Turns the end of a level into a pending reward, which the base class holds. A win offers the
 * level's reward and the coins collected, a loss only the coins, and a restart nothing.
 */
using Engine.Scopes;
using Game.Core.Wallet;
using Game.Db;

namespace Game.Core.Levels;

public sealed class LevelRewardService : PendingReward, IDisposable
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;

    private readonly CompositeDisposable _disposables = [];

    protected override ILimitedIntegerContainer Coins => _currencyContainer.Coins;

    [Inject]
    public void SetGameContext(
        IGameContext gameContext, GlobalSettings globalSettings, ILevelController levelController, ILevelContext levelContext)
    {
        // Keeps the property, not its number, so each offer reads the coins as they stand when the
        // event fires.
        var collected = levelContext.CoinsCollectedThisLevel;
        gameContext.OnCompleted
            .Listen(() => Offer(globalSettings.NewLevelSettings.GetLevelReward(levelController.Level.Value), collected.Value))
            .AddTo(_disposables);
        gameContext.OnLost.Listen(() => Offer(0, collected.Value)).AddTo(_disposables);
        // Passes zeros outright, so it does not matter whether the level context has been reset
        // yet.
        gameContext.OnRestart.Listen(() => Offer(0, 0)).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();
}
