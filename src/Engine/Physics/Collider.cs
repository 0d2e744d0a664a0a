namespace Engine.Physics;

/// <summary>
/// A shape in the plane z = 0, centred on its object, whose rotation and scale it ignores. It may be switched on or off at any
/// time, also inside a contact.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider(Vector2 halfSize, float rounding) => Shape = new RoundedBox(default, halfSize, rounding);

    /// <summary>Bodies pass through a trigger, and both sides hear of it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>This collider's body struck something solid and has bounced off it.</summary>
    public IObservable<Collision> OnCollisionEnter => Collisions;

    /// <summary>A body entered a trigger. Each side receives the other's collider.</summary>
    public IObservable<Collider> OnTriggerEnter => Triggers;

    internal Subject<Collision> Collisions { get; } = new();

    internal Subject<Collider> Triggers { get; } = new();

    internal RoundedBox Shape { get; private set; }

    internal void FollowObject() => Shape = Shape with { Center = Owner.Position.XY() };

    protected override void Enable()
    {
        if (Owner.Find<Body>() is not { IsKinematic: false })
            World.Current.Physics.Add(this);
    }

    protected override void Disable() => World.Current.Physics.Remove(this);
}
