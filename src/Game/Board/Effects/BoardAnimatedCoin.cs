/*
 * Plays one tween sequence per call and reports its start and end, so that an owner can reuse the
 * object. PlayAt activates the coin and starts it from scale zero.
 */
using Engine.Tweens;

namespace Game.Board.Effects;

/// <summary>A coin that jumps out of a cell, rests, and flies to the counter.</summary>
public sealed class BoardAnimatedCoin : Component
{
    private readonly Subject<Unit> _onAnimationStarted = new();
    private readonly Subject<Unit> _onAnimationFinished = new();
    private Tween? _animation;

    public IObservable<Unit> OnAnimationStarted => _onAnimationStarted;

    public IObservable<Unit> OnAnimationFinished => _onAnimationFinished;

    public void PlayAt(Vector3 position, Vector3 jumpOffset, float jumpTime, float stayTime, float flyTime, Vector3 finalPoint)
    {
        // Stops an earlier run, so that two sequences do not move and scale the coin together.
        _animation?.Kill();
        Owner.Active = true;
        _onAnimationStarted.Publish();
        Owner.LocalScale = Vector3.Zero;
        Owner.Position = position;
        // Append adds a step after the last and Join runs beside it. With a jump of 0.4 s, a stay
        // of 0.5 and a flight of 0.6, the coin rises and grows for 0.2, falls for 0.2, rests, then
        // flies and shrinks: 1.5 s in all.
        _animation = new Sequence()
            .Append(Owner.ScaleTo(1, jumpTime / 2))
            .Join(Owner.MoveTo(position + jumpOffset, jumpTime / 2).WithEase(Ease.OutCubic))
            .Append(Owner.MoveTo(position, jumpTime / 2).WithEase(Ease.InCubic))
            .AppendInterval(stayTime)
            .Append(Owner.MoveTo(finalPoint, flyTime))
            .Join(Owner.ScaleTo(0, flyTime))
            .OnComplete(Finish);
    }

    protected override void TearDown() => _animation?.Kill();

    private void Finish()
    {
        // Deactivated before the event, since a listener may reuse the coin at once and PlayAt
        // must then have the last word on Active.
        Owner.Active = false;
        _onAnimationFinished.Publish();
    }
}
