using Game.Core.Wallet;

namespace Game.Core.Levels;

/// <summary>The arithmetic behind <see cref="ILevelRewardService"/>, which the real service and its test double share.</summary>
public abstract class PendingReward : ILevelRewardService
{
    private readonly ReactiveProperty<int> _levelReward = new(0);
    private readonly ReactiveProperty<int> _collectedOnLevelReward = new(0);

    // The board's coins were paid as they were picked up, so only their doubling is still owed.
    private int _alreadyInUse;

    public IReadOnlyReactiveProperty<int> LevelReward => _levelReward;

    public IReadOnlyReactiveProperty<int> CollectedOnLevelReward => _collectedOnLevelReward;

    protected abstract ILimitedIntegerContainer Coins { get; }

    public void Claim()
    {
        Coins.Increase(int.CreateSaturating((long)_levelReward.Value + _collectedOnLevelReward.Value - _alreadyInUse));
        Offer(0, 0);
    }

    public void DoubleReward()
    {
        _levelReward.Value = int.CreateSaturating(_levelReward.Value * 2L);
        _collectedOnLevelReward.Value = int.CreateSaturating(_collectedOnLevelReward.Value * 2L);
    }

    protected void Offer(int levelReward, int collected)
    {
        _levelReward.Value = levelReward;
        _collectedOnLevelReward.Value = collected;
        _alreadyInUse = collected;
    }
}
