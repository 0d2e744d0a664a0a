using System.Runtime.InteropServices;
using Engine.Pictures;

namespace Engine.Graphics;

/// <summary>Collects the quads of a frame, as seen by one camera.</summary>
public sealed class QuadBatch
{
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>The screen's right, as a direction in the world.</summary>
    public Vector3 Right { get; private set; } = Vector3.UnitX;

    /// <summary>The screen's up, as a direction in the world.</summary>
    public Vector3 Up { get; private set; } = Vector3.UnitY;

    public Vector3 Forward { get; private set; } = Vector3.UnitZ;

    public void Begin(Quaternion cameraRotation)
    {
        _quads.Clear();
        Right = Vector3.Transform(Vector3.UnitX, cameraRotation);
        Up = Vector3.Transform(Vector3.UnitY, cameraRotation);
        Forward = Vector3.Transform(Vector3.UnitZ, cameraRotation);
    }

    public void Add(in Quad quad) => _quads.Add(quad);

    /// <summary>Adds a quad that faces the camera, turned anticlockwise by <paramref name="degrees"/>.</summary>
    public void AddFacing(Picture? picture, Vector3 center, Vector2 size, Color tint, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Add(Quad.Around(picture, center, (Right * cos + Up * sin) * size.X, (Up * cos - Right * sin) * size.Y, tint));
    }

    /// <summary>The unit vector that crosses <paramref name="direction"/> to its left on the screen.</summary>
    public Vector3 LeftOf(Vector3 direction) => Vector3.Cross(Forward, direction).Normalized();
}
