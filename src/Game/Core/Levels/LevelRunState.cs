/*
 * Keeps one run's gains in reactive properties and collections, which outsiders see read-only and
 * change through the methods. Two commands, for the last lines and the combo reward, store nothing
 * and only publish to subscribers. Derived classes decide when to reset and which level type
 * applies, and can override most of the commands.
 */
using Game.Balls;
using Game.Db.Levels;

namespace Game.Core.Levels;

/// <summary>The state behind <see cref="ILevelContext"/>, which the real context and its test double share.</summary>
public abstract class LevelRunState : ILevelContext
{
    private readonly ReactiveCollection<string> _newHatsThisLevel = new();
    private readonly ReactiveCollection<Template<Ball>> _additionalBalls = new();
    private readonly ReactiveProperty<int> _additionalTrajectoryBounces = new(0);
    /// <summary>
    /// Holds the enum's default until a derived class calls SetLevelType; Reset does not touch it.
    /// </summary>
    private readonly ReactiveProperty<LevelType> _levelType = new(default);
    private readonly ReactiveProperty<int> _currentCombo = new(0);
    private readonly ReactiveProperty<int> _coinsCollectedThisLevel = new(0);
    private readonly Subject<Unit> _onDestoyLastLinesRequested = new();
    private readonly Subject<int> _onComboReward = new();

    public IReadOnlyReactiveCollection<string> NewHatsThisLevel => _newHatsThisLevel;

    public IReadOnlyReactiveCollection<Template<Ball>> AdditionalBalls => _additionalBalls;

    public IReadOnlyReactiveProperty<int> AdditionalTrajectoryBounces => _additionalTrajectoryBounces;

    public IReadOnlyReactiveProperty<int> CurrentCombo => _currentCombo;

    public IReadOnlyReactiveProperty<LevelType> CurrentLevelType => _levelType;

    public IReadOnlyReactiveProperty<int> CoinsCollectedThisLevel => _coinsCollectedThisLevel;

    public IObservable<Unit> OnDestoyLastLinesRequested => _onDestoyLastLinesRequested;

    public IObservable<int> OnComboReward => _onComboReward;

    public virtual void AddBall(Template<Ball> ball) => _additionalBalls.Add(ball);

    public virtual void AddTrajectoryBounce(int bounces) => _additionalTrajectoryBounces.Value += bounces;

    /// <summary>
    /// Each step notifies its listeners at once, so one that hears the bounces fall to 0 can still
    /// read the old coins and combo.
    /// </summary>
    public virtual void Reset()
    {
        ResetGains();
        _coinsCollectedThisLevel.Value = 0;
        ResetCombo();
    }

    public void ComboHit() => _currentCombo.Value++;

    public void ResetCombo() => _currentCombo.Value = 0;

    public virtual void IncreaseCoinsCollectedThisLevel(int value) => _coinsCollectedThisLevel.Value += value;

    /// <summary>
    /// Adds without looking for duplicates, so a caller must register a hat once per run.
    /// </summary>
    public virtual void RegisterNewHatThisLevel(string hat) => _newHatsThisLevel.Add(hat);

    public virtual void DestroyLastLines() => _onDestoyLastLinesRequested.Publish();

    /// <summary>
    /// Announces the reward only; the coins count of this run stays the same.
    /// </summary>
    public virtual void ProcessComboReward(int reward) => _onComboReward.OnNext(reward);

    protected void SetLevelType(LevelType type) => _levelType.Value = type;

    /// <summary>
    /// Clears balls, bounces and new hats but not coins or combo, so a derived class can drop the
    /// gains alone.
    /// </summary>
    protected void ResetGains()
    {
        _additionalTrajectoryBounces.Value = 0;
        _additionalBalls.Clear();
        _newHatsThisLevel.Clear();
    }
}
