using Game.Balls;

namespace Game.Aiming;

/// <summary>Shows the drag preview only while a volley may be fired.</summary>
public sealed class DragPreviewController : Component
{
    public required DragPreview DragPreview { get; init; }

    public required BallLauncher BallLauncher { get; init; }

    protected override void Start() => BallLauncher.CanLaunch.Listen(open => DragPreview.Owner.Active = open).AddTo(this);
}
