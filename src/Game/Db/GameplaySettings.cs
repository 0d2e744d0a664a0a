namespace Game.Db;

public sealed record GameplaySettings
{
    /// <summary>The seconds that one move of the board takes.</summary>
    public float MoveTime { get; init; } = 1;

    /// <summary>The flattest aim, in degrees above the horizontal.</summary>
    public float MinAimAngle { get; init; } = 30;

    public required StrikeReward StrikeReward { get; init; }
}
