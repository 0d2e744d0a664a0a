namespace Game.Db;

public sealed record RotateOnMoveParameters
{
    /// <summary>The radius of the rolling object.</summary>
    public float TargetRadius { get; init; }
}
