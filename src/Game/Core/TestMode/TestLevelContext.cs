/*
 * Runs the state of a level for test mode with a level type chosen at construction, and logs each
 * change. The overrides let LevelRunState do the work first and report afterwards, so a line in
 * the log means that the base call returned. Reset is the exception, as it does not call a base
 * Reset.
 */
using Game.Balls;
using Game.Core.Levels;
using Game.Db.Levels;

namespace Game.Core.TestMode;

/// <summary>Stays in one environment, and is not cleared by a restart.</summary>
public sealed class TestLevelContext : LevelRunState
{
    public TestLevelContext(LevelType type) => SetLevelType(type);

    public override void AddBall(Template<Ball> ball)
    {
        base.AddBall(ball);
        Report($"Ball added {ball.Prototype.Owner.Name}");
    }

    public override void AddTrajectoryBounce(int bounces)
    {
        base.AddTrajectoryBounce(bounces);
        Report($"Trajectory bounces added {bounces}");
    }

    public override void Reset()
    {
        // Only the gains are reset; this method leaves the level type from the constructor alone.
        ResetGains();
        Report("UpgradesReset");
    }

    public override void IncreaseCoinsCollectedThisLevel(int value)
    {
        base.IncreaseCoinsCollectedThisLevel(value);
        Report($"Collected coins {value}");
    }

    public override void RegisterNewHatThisLevel(string hat)
    {
        base.RegisterNewHatThisLevel(hat);
        Report($"Hat registered {hat}");
    }

    public override void DestroyLastLines()
    {
        base.DestroyLastLines();
        Report("Destroy last lines");
    }

    public override void ProcessComboReward(int reward)
    {
        base.ProcessComboReward(reward);
        Report($"Combo {reward}");
    }

    private static void Report(string message) => Log.Info($"[TestLevelContext] {message}");
}
