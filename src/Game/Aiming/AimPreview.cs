/*
 * Feeds the inherited path drawing with the offset from this object to the aim point, and lets the
 * start and end of aiming switch the line on and off.
 */
using Engine.Scopes;

namespace Game.Aiming;

/// <summary>The path of a ball thrown at the aim point.</summary>
public sealed class AimPreview : TrajectoryPreview
{
    [Inject] private readonly AimController _aimController = null!;

    public float MaxMagnitude { get; init; } = 100;

    protected override Vector2 Direction => _aimController.CurrentPointWorldPosition - Owner.Position.XY();

    protected override void Start()
    {
        base.Start();
        _aimController.OnAim.Listen(Show).AddTo(this);
        _aimController.OnStopAim.Listen(Hide).AddTo(this);
    }
}
