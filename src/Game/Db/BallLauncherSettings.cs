namespace Game.Db;

public sealed record BallLauncherSettings
{
    /// <summary>The seconds before each ball of a volley.</summary>
    public float LaunchDelay { get; init; } = 0.3f;

    public float BaseBallSpeed { get; init; } = 1;

    public float SpeedUpBallSpeed { get; init; } = 3;
}
