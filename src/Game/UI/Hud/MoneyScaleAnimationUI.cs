/*
 * Pulses the icon by setting its owner to the start scale and restarting one reusable tween.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>Makes the counter's coin jump, and shrink back to its own size.</summary>
public sealed class MoneyScaleAnimationUI : Component
{
    private Tween _animation = null!;

    public required Image Icon { get; init; }

    public Vector3 StartScale { get; init; } = new(1.2f);

    public float Duration { get; init; } = 0.2f;

    public Ease Ease { get; init; }

    public void PlayAnimation()
    {
        Icon.Owner.LocalScale = StartScale;
        _animation.Restart();
    }

    /// <summary>
    /// The tween's end value is read here, so each pulse returns to the scale the icon had at wake.
    /// </summary>
    protected override void Wake() =>
        _animation = Icon.Owner.ScaleTo(Icon.Owner.LocalScale, Duration).WithEase(Ease).Reusable().Pause();
}
