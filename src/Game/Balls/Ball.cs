using Engine.Physics;
using Game.Board.Physical;
using Game.Common;
using SignalKit;

namespace Game.Balls;

/// <summary>
/// A ball of the launcher's pool, active while it is in play. Its object needs a <see cref="Body"/> and a collider; the kinds
/// differ only in what a hit does.
/// </summary>
public abstract class Ball : Component
{
    private const float StallSpeedSquared = 0.1f;

    // Any flatter, and the ball would cross the board for ever without coming down.
    private const float LeastSlope = 0.1f;

    private Body _rigidBody = null!;
    private Collider _collider = null!;
    private Vector2 _lastVelocity;
    private bool _enteredField;
    private bool _destroyed;

    /// <summary>The ball has left play, in whatever way. Raised once a throw.</summary>
    public ObservableEvent OnDestroy { get; } = new();

    /// <summary>The ball has reached the bottom line.</summary>
    public ObservableEvent OnReturned { get; } = new();

    public required BallTag Tag { get; init; }

    /// <summary>Keeps the ball from flying too flat.</summary>
    public bool DirectionCorrection { get; init; }

    /// <summary>The velocity, made steeper if it is too flat. A level one is tipped upward.</summary>
    public static Vector2 LimitFlatness(Vector2 velocity)
    {
        var climb = Math.Max(Math.Abs(velocity.Y), LeastSlope * Math.Abs(velocity.X));
        return velocity with { Y = velocity.Y < 0 ? -climb : climb };
    }

    public void SetDirection(Vector2 direction, float speed) => _rigidBody.Velocity = direction.Normalized() * speed;

    /// <summary>The reaction to a bounce off anything but the bottom line.</summary>
    protected abstract void OnHit(Collision collision);

    protected static PhysicalBoardCollider? HatStruckIn(Collision collision) =>
        collision.Collider.Owner.Find<PhysicalBoardCollider>();

    protected void RaiseDestroy()
    {
        if (_destroyed)
            return;

        _destroyed = true;
        OnDestroy.Raise();
    }

    protected sealed override void Wake() => (_rigidBody, _collider) = (Owner.Get<Body>(), Owner.Get<Collider>());

    protected sealed override void Enable() => (_enteredField, _destroyed) = (false, false);

    protected override void Start()
    {
        _collider.OnCollisionEnter.Listen(Collide).AddTo(this);
        _collider.OnTriggerEnter.Listen(EnterTrigger).AddTo(this);
    }

    protected sealed override void PhysicsStep()
    {
        RecoverFromStall();
        if (DirectionCorrection)
            _rigidBody.Velocity = LimitFlatness(_rigidBody.Velocity);
    }

    private void Collide(Collision collision)
    {
        if (!Owner.Active)
            return;

        if (collision.Collider.Owner.Tag == Tags.BottomLine)
            Return();
        else
            OnHit(collision);
    }

    private void EnterTrigger(Collider trigger)
    {
        if (trigger.Owner.Tag != Tags.BottomLine)
            return;

        // A bottom line that is a trigger is crossed once on the way out.
        if (_enteredField)
            Return();
        _enteredField = true;
    }

    private void Return()
    {
        OnReturned.Raise();
        RaiseDestroy();
    }

    private void RecoverFromStall()
    {
        if (_rigidBody.Velocity.LengthSquared() > StallSpeedSquared)
            _lastVelocity = _rigidBody.Velocity;
        else if (_lastVelocity.LengthSquared() > StallSpeedSquared)
            _rigidBody.Velocity = _lastVelocity;
    }
}
