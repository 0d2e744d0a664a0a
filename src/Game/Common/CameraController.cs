using Engine.Graphics;
using Engine.Input;
using Engine.Physics;

namespace Game.Common;

/// <summary>Names the camera through which a scene's ray tests look.</summary>
public sealed class CameraController : Component
{
    private const float RayLength = 1000;

    private readonly ReactiveProperty<Camera?> _currentCamera = new(null);

    public required Camera Camera { get; init; }

    /// <summary>Null until the component wakes.</summary>
    public IReadOnlyReactiveProperty<Camera?> CurrentCamera => _currentCamera;

    /// <summary>The point of the box that the camera sees under the pointer, if any.</summary>
    public Vector3? PointedAt(HitBox box) => CurrentCamera.Value is { } camera
        && box.Raycast(camera.RayThrough(PointerInput.Current.Position), RayLength, out var point) ? point : null;

    protected override void Wake() => _currentCamera.Value = Camera;
}
