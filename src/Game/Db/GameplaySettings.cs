namespace Game.Db;

public sealed record GameplaySettings
{
    /// <summary>The seconds that one move of the board takes.</summary>
    public float MoveTime { get; init; } = 1;

    /// <summary>The seconds that the rescue's blast has to clear the bottom rows before the rows above come down.</summary>
    public float RescueBlastTime { get; init; } = 0.8f;

    /// <summary>The flattest aim, in degrees above the horizontal.</summary>
    public float MinAimAngle { get; init; } = 30;

    public required StrikeReward StrikeReward { get; init; }
}
