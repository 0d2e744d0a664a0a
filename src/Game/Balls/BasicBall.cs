/*
 * A hit on a hat raises OnHitHat, deals the damage and may end the ball. A hit on anything else
 * that reaches OnHit goes straight to OnBounce.
 */
using Engine.Physics;
using Game.Board;
using SignalKit;

namespace Game.Balls;

/// <summary>Every ball whose hit applies one damage pattern.</summary>
public sealed class BasicBall : Ball, IBouncingBall
{
    public ObservableEvent OnBounce { get; } = new();

    public ObservableEvent OnHitHat { get; } = new();

    public int Damage { get; set; } = 1;

    public EDamageType DamageType { get; set; } = EDamageType.Basic;

    public bool DestroyOnHit { get; set; }

    protected override void OnHit(Collision collision)
    {
        if (HatStruckIn(collision) is { } hat)
        {
            OnHitHat.Raise();
            hat.ProcessHit(Damage, DamageType);
            // RaiseDestroy does not leave the method, so a ball that ends here still raises
            // OnBounce.
            if (DestroyOnHit)
                RaiseDestroy();
        }

        OnBounce.Raise();
    }
}
