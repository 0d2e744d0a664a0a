/*
 * Scales its object from StartScale to EndScale and back, once or in a loop. The tween is built by
 * the first Play and kept in Animation, and later calls act on that same tween.
 */
using Engine.Tweens;

namespace Game.UI.Animations;

/// <summary>Pulses its object on unscaled time. Once the pulse has ended or been killed, nothing replays it.</summary>
public sealed class ScaleElementUIAnimation : ElementUIAnimation
{
    public bool AutoPlay { get; init; }

    public bool Loop { get; init; }

    public Vector3 StartScale { get; init; }

    public Vector3 EndScale { get; init; } = Vector3.One;

    /// <summary>Seconds there and back.</summary>
    public float Duration { get; init; } = 1;

    public Ease Ease { get; init; }

    public override void Play()
    {
        if (Animation is not null)
        {
            // The tween already exists, so it is rewound rather than built a second time.
            Animation.Restart();
            return;
        }

        Owner.LocalScale = StartScale;
        Animation = new Sequence()
            .Append(Owner.ScaleTo(EndScale, Duration / 2))
            .Append(Owner.ScaleTo(StartScale, Duration / 2))
            .WithEase(Ease)
            .Unscaled();
        if (Loop)
            Animation.Looping();
    }

    public override void Pause() => Animation?.Pause();

    /// <summary>
    /// Does nothing before the first Play, so without AutoPlay the caller has to begin with Play.
    /// </summary>
    public override void Restart() => Animation?.Restart();

    public override void Kill() => Animation?.Kill();

    protected override void Wake()
    {
        if (AutoPlay)
            Play();
    }
}
