using Engine.Physics;
using Engine.Scopes;
using Game.Volley;

namespace Game.Balls;

public sealed class BallHitCounter : Component
{
    [Inject] private readonly HitCounter _hitCounter = null!;

    // Ahead of the ball's own subscription: a volley's last collision must be counted before it resets the count.
    protected override void Wake() => Owner.Get<Collider>().OnCollisionEnter.Listen(_hitCounter.ProcessHit).AddTo(this);
}
