namespace Engine.Physics;

/// <summary>
/// Moves the <see cref="CircleCollider"/> on its object, bouncing without loss. Moving bodies never meet each other. Inside a
/// contact the object stands exactly at the contact; between frames it is shown between its last two steps.
/// </summary>
public sealed class Body : Component
{
    // Enough for any corner; it only stops a ball that is wedged from holding up the frame.
    private const int MostContactsInAStep = 16;

    private readonly List<Collider> _triggersInside = new(4);
    private CircleCollider _circle = null!;
    private Vector2 _position;
    private Vector2 _previousPosition;
    private Vector3? _shownAt;

    /// <summary>A kinematic body is moved by code alone, and is an obstacle like a bare collider.</summary>
    public bool IsKinematic { get; init; }

    public Vector2 Velocity { get; set; }

    internal void Move(PhysicsSpace space)
    {
        NoticeTeleport();
        _previousPosition = _position;

        var timeLeft = Time.PhysicsStep;
        for (var contacts = 0; contacts < MostContactsInAStep && IsRunning && Velocity != Vector2.Zero; contacts++)
        {
            var speed = Velocity.Length();
            var direction = Velocity / speed;
            var next = space.Sweep(_position, _circle.Radius, direction, speed * timeLeft, Layers.Everything, _triggersInside);
            if (next is not { } contact)
            {
                _position += Velocity * timeLeft;
                break;
            }

            _position += direction * contact.Distance;
            timeLeft = Math.Max(0, timeLeft - contact.Distance / speed);
            Touch(contact);
        }

        ForgetTriggersLeft();
    }

    internal void Show(float stepFraction)
    {
        NoticeTeleport();
        Place(Vector2.Lerp(_previousPosition, _position, stepFraction));
    }

    protected override void Enable()
    {
        if (IsKinematic)
            return;

        _circle = Owner.Get<CircleCollider>();
        _shownAt = null;
        _triggersInside.Clear();
        World.Current.Physics.Add(this);
    }

    protected override void Disable() => World.Current.Physics.Remove(this);

    private void Touch(Collision contact)
    {
        Place(_position);
        if (contact.Collider.IsTrigger)
        {
            _triggersInside.Add(contact.Collider);
            Log.Guard((Trigger: contact.Collider, Circle: _circle), static pair => pair.Trigger.Triggers.OnNext(pair.Circle));
            Log.Guard((Trigger: contact.Collider, Circle: _circle), static pair => pair.Circle.Triggers.OnNext(pair.Trigger));
        }
        else
        {
            Velocity = Vector2.Reflect(Velocity, contact.Normal);
            Log.Guard((Contact: contact, Circle: _circle), static pair => pair.Circle.Collisions.OnNext(pair.Contact));
        }
    }

    private void ForgetTriggersLeft()
    {
        for (var i = _triggersInside.Count - 1; i >= 0; i--)
        {
            if (!_triggersInside[i].IsRunning || _triggersInside[i].Shape.GapTo(_position) > _circle.Radius + PhysicsSpace.Skin)
                _triggersInside.RemoveAt(i);
        }
    }

    private void NoticeTeleport()
    {
        if (Owner.LocalPosition == _shownAt)
            return;

        _previousPosition = _position = Owner.Position.XY();
        _shownAt = Owner.LocalPosition;
    }

    private void Place(Vector2 position)
    {
        Owner.Position = position.AtZ();
        _shownAt = Owner.LocalPosition;
    }
}
