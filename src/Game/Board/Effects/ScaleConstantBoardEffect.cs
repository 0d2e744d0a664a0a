/*
 * Scales a target between 0 and 1 and keeps at most one tween at a time. IsActivated changes at
 * once, before the animation has ended, so callers see the intended state and not the visible one.
 */
using Engine.Tweens;

namespace Game.Board.Effects;

/// <summary>Grows into sight and shrinks out of it.</summary>
public sealed class ScaleConstantBoardEffect : ConstantBoardEffect
{
    private Tween? _animation;
    private bool _isActivated;

    public required SceneObject Target { get; init; }

    public float ScaleUpTime { get; init; } = 0.5f;

    public float ScaleDownTime { get; init; } = 0.5f;

    public override bool IsActivated => _isActivated;

    public override void Activate()
    {
        // Must come before the target is switched on: completing a shrink may run its callback,
        // which switches the target off.
        _animation?.Kill(complete: true);
        Target.Active = true;
        _animation = Target.ScaleTo(1, ScaleUpTime);
        _isActivated = true;
    }

    public override void Deactivate()
    {
        _animation?.Kill(complete: true);
        // A target that is already off has nothing to shrink, so no tween is started.
        _animation = Target.Active ? Target.ScaleTo(0, ScaleDownTime).OnComplete(() => Target.Active = false) : null;
        _isActivated = false;
    }

    public override void DeactivateInstantly()
    {
        // The end state is set directly below, so the tween need not be completed.
        _animation?.Kill();
        Target.LocalScale = Vector3.Zero;
        Target.Active = false;
        _isActivated = false;
    }
}
