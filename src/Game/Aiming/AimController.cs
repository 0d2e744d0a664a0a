using Engine.Input;
using Engine.Physics;
using Engine.Scopes;
using Game.Common;
using Game.Db;
using GeneralKit.UI;

namespace Game.Aiming;

/// <summary>Follows a touch over the aim area. Lifting the finger there asks for a volley; leaving the area cancels.</summary>
public sealed class AimController : Component
{
    // Nearer than this, rounding decides the direction.
    private const float ShortestAim = 1e-3f;

    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly TouchPanel _touchPanel = null!;
    [Inject] private readonly CameraController _cameraController = null!;

    private readonly PointerInput _pointer = PointerInput.Current;
    private readonly Subject<Unit> _onAim = new();
    private readonly Subject<Unit> _onStopAim = new();
    private readonly Subject<Unit> _onStopAimWithinArea = new();

    /// <summary>The aim area.</summary>
    public required HitBox Collider { get; init; }

    public bool IsAiming { get; private set; }

    /// <summary>The aim point, already raised to the minimum angle.</summary>
    public Vector2 CurrentPointWorldPosition { get; private set; }

    public Vector2 Direction => CurrentPointWorldPosition - Owner.Position.XY();

    /// <summary>The pointer's place on the screen.</summary>
    public Vector2 CurrentPoint => _pointer.Position;

    public IObservable<Unit> OnAim => _onAim;

    public IObservable<Unit> OnStopAim => _onStopAim;

    /// <summary>A release inside the area, just before its <see cref="OnStopAim"/>.</summary>
    public IObservable<Unit> OnStopAimWIthinArea => _onStopAimWithinArea;

    /// <summary>Raises an aim that is too flat, or points downward, to the minimum angle on its own side.</summary>
    public void ApplyMinAngle()
    {
        var aim = Direction;
        var leastClimb = Math.Abs(aim.X) * MathF.Tan(float.DegreesToRadians(_globalSettings.GameplaySettings.MinAimAngle));
        aim.Y = Math.Max(aim.Y, leastClimb);

        // Straight below has no side, and a ball thrown nowhere would never come back.
        if (aim.Length() < ShortestAim)
            aim = Vector2.UnitY;
        CurrentPointWorldPosition = Owner.Position.XY() + aim;
    }

    protected override void Update()
    {
        var touching = _touchPanel.GetTouch();
        var inArea = (touching || IsAiming) && FollowPointer();
        if (IsAiming == (touching && inArea))
            return;

        if (!IsAiming)
        {
            IsAiming = true;
            _onAim.Publish();
            return;
        }

        if (inArea && !_touchPanel.WasInterrupted)
            _onStopAimWithinArea.Publish();
        IsAiming = false;
        _onStopAim.Publish();
    }

    private bool FollowPointer()
    {
        if (_cameraController.PointedAt(Collider) is not { } point)
            return false;

        CurrentPointWorldPosition = point.XY();
        ApplyMinAngle();
        return true;
    }
}
