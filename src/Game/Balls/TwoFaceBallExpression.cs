namespace Game.Balls;

/// <summary>Shows the face that goes with the ball's mood.</summary>
public sealed class TwoFaceBallExpression : Component
{
    public required TwoFaceBall TwoFaceBall { get; init; }

    public required SceneObject HappyFace { get; init; }

    public required SceneObject AngryFace { get; init; }

    protected override void Start() =>
        TwoFaceBall.IsHappy.Listen(isHappy => (HappyFace.Active, AngryFace.Active) = (isHappy, !isHappy)).AddTo(this);
}
