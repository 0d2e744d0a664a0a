using Game.Balls;
using Game.Db.Levels;

namespace Game.Core.Levels;

/// <summary>What the player has gained in this run of the level. A restart clears it.</summary>
public interface ILevelContext
{
    /// <summary>The hats found for the first time, in the order of finding.</summary>
    IReadOnlyReactiveCollection<string> NewHatsThisLevel { get; }

    /// <summary>The balls that every volley has besides the start ball.</summary>
    IReadOnlyReactiveCollection<Template<Ball>> AdditionalBalls { get; }

    IReadOnlyReactiveProperty<int> AdditionalTrajectoryBounces { get; }

    IReadOnlyReactiveProperty<int> CurrentCombo { get; }

    IReadOnlyReactiveProperty<LevelType> CurrentLevelType { get; }

    /// <summary>The coins picked up on the board, which are in the wallet already.</summary>
    IReadOnlyReactiveProperty<int> CoinsCollectedThisLevel { get; }

    /// <summary>The rescue has been paid for.</summary>
    IObservable<Unit> OnDestoyLastLinesRequested { get; }

    /// <summary>The coins paid for a finished combo.</summary>
    IObservable<int> OnComboReward { get; }

    void AddBall(Template<Ball> ball);

    void AddTrajectoryBounce(int bounces);

    void Reset();

    void ComboHit();

    void ResetCombo();

    void IncreaseCoinsCollectedThisLevel(int value);

    void RegisterNewHatThisLevel(string hat);

    void DestroyLastLines();

    void ProcessComboReward(int reward);
}
