using Engine.Physics;
using Engine.Tweens;
using Game.Common;

namespace Game.Board.Collectibles;

/// <summary>Something on a cell that a ball picks up by flying through it. Its object needs a trigger collider.</summary>
public abstract class BoardCollectible : Component
{
    private const float ShrinkTime = 0.3f;

    private readonly Subject<Unit> _onDestroyed = new();
    private readonly Subject<Unit> _onCollected = new();
    private bool _collected;

    /// <summary>A ball has touched it, or it is being removed. It may come more than once.</summary>
    public IObservable<Unit> OnDestroyed => _onDestroyed;

    public IObservable<Unit> OnCollected => _onCollected;

    public CellPosition Position { get; set; }

    public void ForceDestroy()
    {
        _onDestroyed.Publish();
        DestroyAction();
    }

    public void MoveTo(Vector3 point, float time) => Owner.MoveTo(point, time);

    protected abstract void CollectAction();

    protected virtual void DestroyAction() => Owner.ScaleTo(0, ShrinkTime).OnComplete(Owner.Destroy);

    protected override void Start() => Owner.Get<Collider>().OnTriggerEnter.Listen(Touch).AddTo(this);

    protected void AnnounceCollected() => _onCollected.Publish();

    protected Tween GrowIn(float time)
    {
        Owner.LocalScale = Vector3.Zero;
        return Owner.ScaleTo(1, time);
    }

    private void Touch(Collider other)
    {
        if (other.Owner.Tag != Tags.Ball)
            return;

        if (!_collected)
        {
            _collected = true;
            CollectAction();
        }

        _onDestroyed.Publish();
    }
}
