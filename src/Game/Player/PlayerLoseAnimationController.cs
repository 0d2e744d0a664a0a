/*
 * Plays the end of a lost run in two steps: the hat travels to HatContainer, then ShrinkAway
 * scales the character and its hat to nothing. ResetAnimation undoes both steps, on a restart and
 * before each new play. The running step is held in _animation, so one Kill stops whichever is
 * active.
 */
using Engine.Animation;
using Engine.Scopes;
using Engine.Tweens;
using Game.Core;
using Game.Hats;

namespace Game.Player;

/// <summary>The hat that reached the bottom row lands on the character, who shrinks away under it.</summary>
public sealed class PlayerLoseAnimationController : Component
{
    private const float ShrinkDelay = 0.2f;
    private const float ShrinkSeconds = 1.5f;

    [Inject] private readonly IGameContext _gameContext = null!;

    private Tween? _animation;
    private Hat? _hat;

    public required Animator FinalAnimationController { get; init; }

    public required SceneObject HatContainer { get; init; }

    public required SceneObject PlayerTransform { get; init; }

    public required SceneObject PlayerHatTransform { get; init; }

    public float TravelTime { get; init; } = 1;

    public void PlayFinalAnimation(Hat hat)
    {
        // Comes first because it destroys the hat held in _hat, which is replaced on the next
        // line.
        ResetAnimation();
        _hat = hat;
        hat.Owner.SetParentInPlace(HatContainer);

        // Kept, so that a restart while the hat is on its way does not shrink the character of the new run.
        _animation = new Sequence()
            .Append(hat.Owner.MoveLocalTo(Vector3.Zero, TravelTime))
            .Join(hat.Owner.ScaleTo(1, TravelTime))
            .Join(hat.Owner.RotateLocalTo(Quaternion.Identity, TravelTime))
            .OnComplete(ShrinkAway);
    }

    public void ResetAnimation()
    {
        _animation?.Kill();
        FinalAnimationController.Play("Idle");
        _hat?.Owner.Destroy();
        _hat = null;
        // The shrink leaves both objects at scale 0, so they must be set back to full size here.
        PlayerTransform.LocalScale = PlayerHatTransform.LocalScale = Vector3.One;
    }

    protected override void Start() => _gameContext.OnRestart.Listen(ResetAnimation).AddTo(this);

    protected override void TearDown() => _animation?.Kill();

    private void ShrinkAway()
    {
        // Takes the place of the finished travel tween, so that a reset or teardown during these
        // 1.7 seconds stops the shrinking too.
        _animation = new Sequence()
            .AppendInterval(ShrinkDelay)
            .Append(PlayerTransform.ScaleTo(0, ShrinkSeconds))
            .Join(PlayerHatTransform.ScaleTo(0, ShrinkSeconds));
        FinalAnimationController.Play("FinalAnimation");
    }
}
