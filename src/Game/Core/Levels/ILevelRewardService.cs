namespace Game.Core.Levels;

/// <summary>The reward that the win and lose screens offer.</summary>
public interface ILevelRewardService
{
    IReadOnlyReactiveProperty<int> LevelReward { get; }

    IReadOnlyReactiveProperty<int> CollectedOnLevelReward { get; }

    /// <summary>Pays what is not in the wallet yet, and zeroes both values.</summary>
    void Claim();

    void DoubleReward();
}
