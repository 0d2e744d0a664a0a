using Game.Balls;

namespace Game.Aiming;

/// <summary>Shows the aim preview only while a volley may be fired.</summary>
public sealed class AimPreviewController : Component
{
    public required AimPreview AimPreview { get; init; }

    public required BallLauncher BallLauncher { get; init; }

    protected override void Start() => BallLauncher.CanLaunch.Listen(open => AimPreview.Owner.Active = open).AddTo(this);
}
