using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>A camera and the pixels that it fills. In view space x is right, y up and z the distance ahead.</summary>
/// <param name="FocalLength">In pixels.</param>
internal readonly record struct View(Matrix4x4 FromWorld, float FocalLength, int Width, int Height, Color Ambient)
{
    public const float Near = 1;
    public const float Far = 300;

    public PixelRect Area => new(0, 0, Width, Height);

    public Matrix4x4 Projection => ProjectionOnto(Area, Near, Far);

    private Vector2 Center => Area.Size / 2;

    public static View Of(Camera camera, PixelRect area, Color ambient) => new(
        Matrix4x4.CreateTranslation(-camera.Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Owner.Rotation)),
        area.Height / 2f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2), area.Width, area.Height, ambient);

    /// <summary>What the depth buffer holds for a point at that distance.</summary>
    public static float DepthAt(float distance) => Far / (Far - Near) * (1 - Near / distance);

    public Vector2 ToPixel(Vector3 seen) => Center + seen.XY() * (FocalLength / seen.Z);

    public Vector3 FromPixel(Vector2 pixel, float distance) => ((pixel - Center) * (distance / FocalLength)).AtZ(distance);

    public bool Sees(Vector3 center, float radius)
    {
        var slope = Center / FocalLength;
        var outside = Vector2.Abs(center.XY()) - slope * center.Z - Vector2.SquareRoot(slope * slope + Vector2.One) * radius;
        return outside is { X: < 0, Y: < 0 } && center.Z + radius > Near && center.Z - radius < Far;
    }

    /// <summary>The projection under which that part of the view fills the viewport.</summary>
    public Matrix4x4 ProjectionOnto(PixelRect part, float near, float far)
    {
        var scale = new Vector2(2 * FocalLength) / part.Size;
        var shift = 2 * (Center - part.Min) / part.Size - Vector2.One;
        return new Matrix4x4(
            scale.X, 0, 0, 0,
            0, scale.Y, 0, 0,
            shift.X, shift.Y, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
