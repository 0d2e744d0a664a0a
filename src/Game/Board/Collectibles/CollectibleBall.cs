/*
 * Grows in when it appears and, on the first touch by a ball, announces the pickup and hands its
 * ball template to the level context.
 */
using Engine.Scopes;
using Game.Balls;
using Game.Core.Levels;

namespace Game.Board.Collectibles;

/// <summary>Adds its ball to every later volley of the run.</summary>
public sealed class CollectibleBall : BoardCollectible
{
    private const float GrowTime = 0.5f;

    [Inject] private readonly ILevelContext _levelContext = null!;

    public required Template<Ball> BallPrefab { get; init; }

    protected override void Start()
    {
        // The base subscribes to the trigger collider; without this call no touch would be
        // noticed.
        base.Start();
        GrowIn(GrowTime);
    }

    protected override void CollectAction()
    {
        AnnounceCollected();
        _levelContext.AddBall(BallPrefab);
    }
}
