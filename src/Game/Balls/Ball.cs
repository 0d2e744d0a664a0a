namespace Game.Balls;

public abstract class Ball : Component
{
    public required BallTag Tag { get; init; }
}
