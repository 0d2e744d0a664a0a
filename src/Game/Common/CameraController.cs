using Engine.Graphics;

namespace Game.Common;

/// <summary>Names the camera through which a scene's ray tests look.</summary>
public sealed class CameraController : Component
{
    private readonly ReactiveProperty<Camera?> _currentCamera = new(null);

    public required Camera Camera { get; init; }

    /// <summary>Null until the component wakes.</summary>
    public IReadOnlyReactiveProperty<Camera?> CurrentCamera => _currentCamera;

    protected override void Wake() => _currentCamera.Value = Camera;
}
