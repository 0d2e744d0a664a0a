/*
 * Builds an endless two-part fade, from MaxAlpha to MinAlpha and back, and holds it in Animation
 * for the pause, restart and kill calls. Play always starts from a fresh tween, while Restart
 * reuses the existing one if there is one.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Animations;

/// <summary>Fades an image out and in without end.</summary>
public sealed class FadeLoopElementAnimation : ElementUIAnimation
{
    public bool AutoPlay { get; init; }

    /// <summary>Runs on unscaled time.</summary>
    public bool Unscale { get; init; }

    public required Image TargetIamge { get; init; }

    /// <summary>Seconds of each half.</summary>
    public float FadeSpeed { get; init; } = 0.3f;

    public float MinAlpha { get; init; }

    public float MaxAlpha { get; init; } = 1;

    public Ease Ease { get; init; }

    public override void Play()
    {
        // Stops the earlier loop, so that two tweens do not drive the same alpha.
        Kill();
        TargetIamge.Color = TargetIamge.Color.WithAlpha(MaxAlpha);
        Animation = new Sequence()
            .Append(TargetIamge.FadeTo(MinAlpha, FadeSpeed))
            .Append(TargetIamge.FadeTo(MaxAlpha, FadeSpeed))
            .Looping()
            .WithEase(Ease);
        if (Unscale)
            Animation.Unscaled();
    }

    public override void Pause() => Animation?.Pause();

    public override void Restart()
    {
        // Nothing has been played yet, or Kill has cleared the tween, so a new one is built.
        if (Animation is null)
            Play();
        else
            Animation.Restart();
    }

    public override void Kill()
    {
        Animation?.Kill();
        // Cleared so that a later Restart builds a new tween instead of calling the dead one.
        Animation = null;
    }

    protected override void Wake()
    {
        if (AutoPlay)
            Play();
    }

    protected override void TearDown() => Kill();
}
