/*
 * Keeps a mood that picks the damage and flips after each hat struck, while walls leave it alone.
 * Leaving play makes the ball happy again, ready for its next throw from the pool.
 */
using Engine.Physics;
using Game.Board;
using SignalKit;

namespace Game.Balls;

/// <summary>Hits happy and angry in turn, beginning every throw happy.</summary>
public sealed class TwoFaceBall : Ball, IBouncingBall
{
    private readonly ReactiveProperty<bool> _isHappy = new(true);

    public ObservableEvent OnBounce { get; } = new();

    public ObservableEvent OnHitHat { get; } = new();

    public int HappyDamage { get; init; } = 1;

    public int AngryDamage { get; init; } = 2;

    public IReadOnlyReactiveProperty<bool> IsHappy => _isHappy;

    protected override void Start()
    {
        // The base attaches the collision listeners; without this call no hit would reach OnHit.
        base.Start();
        OnDestroy.Listen(() => _isHappy.Value = true).AddTo(this);
    }

    protected override void OnHit(Collision collision)
    {
        if (HatStruckIn(collision) is { } hat)
        {
            OnHitHat.Raise();
            // Damage is dealt before the flip, so with the defaults successive hats take 1, 2, 1,
            // 2.
            hat.ProcessHit(_isHappy.Value ? HappyDamage : AngryDamage, EDamageType.Basic);
            _isHappy.Value = !_isHappy.Value;
        }

        OnBounce.Raise();
    }
}
