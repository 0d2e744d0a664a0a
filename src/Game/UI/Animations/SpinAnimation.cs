namespace Game.UI.Animations;

/// <summary>Turns its object round and round, on unscaled time.</summary>
public sealed class SpinAnimation : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void Update() =>
        Owner.LocalRotation = Rotations.Euler(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % 360));
}
