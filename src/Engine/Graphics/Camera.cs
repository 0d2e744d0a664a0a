namespace Engine.Graphics;

/// <summary>A perspective view along its object's z axis. The picture comes from the camera that is running.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public required float FieldOfView { get; init; }

    public Color Background { get; set; } = Color.Black;

    private float FocalLength => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Owner.Position, Vector3.Normalize(Vector3.Transform((screenPoint - Screen.Center).AtZ(FocalLength), Owner.Rotation)));

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Owner.ToLocal(worldPoint);
        return Screen.Center + seen.XY() * (FocalLength / seen.Z);
    }
}
