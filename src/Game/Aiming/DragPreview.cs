using Engine.Scopes;

namespace Game.Aiming;

/// <summary>The path of a ball shot as from a sling, away from the drag.</summary>
public sealed class DragPreview : TrajectoryPreview
{
    [Inject] private readonly DragController _dragController = null!;

    public float Sensitivity { get; init; } = 0.01f;

    public float MaxMagniuted { get; init; } = 100;

    protected override Vector2 Direction => -_dragController.CurrentDirection.Normalized();

    protected override void Start()
    {
        base.Start();
        _dragController.OnTouched.Listen(Show).AddTo(this);
        _dragController.OnReleased.Listen(Hide).AddTo(this);
    }
}
