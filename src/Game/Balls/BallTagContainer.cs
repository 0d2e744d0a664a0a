namespace Game.Balls;

/// <summary>Marks an object that is not a ball itself with a ball kind.</summary>
public sealed class BallTagContainer : Component
{
    public BallTag Tag { get; set; }
}
