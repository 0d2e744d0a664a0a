/*
 * Runs a chest from growing in, through opening, to its removal. The first touch starts two
 * timelines side by side: a tween sequence that shows the opening and destroys the object, and a
 * delayed task that requests the upgrade. One flag, shared by CollectAction and DestroyAction,
 * lets only the first of them take effect. The end of the run cancels the pending request.
 */
using Engine.Animation;
using Engine.Flows;
using Engine.Scopes;
using Engine.Tweens;
using Game.Core;
using Game.Core.Levels;
using Game.Level;

namespace Game.Board.Collectibles;

/// <summary>Opens when a ball touches it, then asks for the upgrade choice and removes itself.</summary>
public sealed class CollectibleUpgradeChest : BoardCollectible
{
    public const string IdleState = "Chest_Idle";
    public const string OpenState = "Chest_Open";

    private const float GrowTime = 0.3f;

    [Inject] private readonly IUpgradeService _upgradeService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly AdditionalGameEvents _additionalGameEvents = null!;

    private readonly CancellationTokenSource _delayedAction = new();
    private Tween? _animation;
    private bool _triggered;

    public required Animator Animator { get; init; }

    public float OpenAnimationTime { get; init; } = 0.8f;

    public float ScaleDownTime { get; init; } = 0.3f;

    protected override void Start()
    {
        base.Start();
        _animation = GrowIn(GrowTime);
        Animator.Play(IdleState);

        // An opened chest is off the board's map, so it has to notice for itself that its run is decided or over.
        _gameContext.OnCompleted.Merge(_additionalGameEvents.OnPreGameLost).Listen(_delayedAction.Cancel).AddTo(this);
        _gameContext.OnRestart.Listen(Vanish).AddTo(this);
    }

    protected override void CollectAction()
    {
        if (_triggered)
            return;

        _triggered = true;
        AnnounceCollected();
        // Jumps to the end of the growth, so that it does not compete with the later shrink over
        // the scale.
        _animation?.Kill(complete: true);
        Animator.Play(OpenState);
        // With the defaults the upgrade is requested after 0.8 s and the object destroyed after
        // 1.1 s, so the cancel in TearDown comes after the request.
        _animation = new Sequence()
            .AppendInterval(OpenAnimationTime)
            .Append(Owner.ScaleTo(0, ScaleDownTime))
            .OnComplete(Owner.Destroy);
        Flow.Start(DelayedAction());
    }

    protected override void DestroyAction()
    {
        // A touch also clears the board cell, which leads to ForceDestroy and so to here.
        // Returning keeps the base shrink from cutting the opening short.
        if (_triggered)
            return;

        // Set here too, so that a ball touching the chest while it shrinks away does not open it.
        _triggered = true;
        base.DestroyAction();
    }

    protected override void TearDown()
    {
        _animation?.Kill(complete: true);
        _delayedAction.Cancel();
    }

    private void Vanish()
    {
        _delayedAction.Cancel();
        Owner.Destroy();
    }

    private async Task DelayedAction()
    {
        await Flow.Delay(OpenAnimationTime, _delayedAction.Token);
        _upgradeService.RequestChestUpgrade();
    }
}
