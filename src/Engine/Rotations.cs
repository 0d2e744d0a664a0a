namespace Engine;

/// <summary>Rotations in degrees, in a space with x to the right, y up and z away from the viewer.</summary>
public static class Rotations
{
    /// <summary>Turns about z first, then about x, then about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>No rotation at all when the axis is zero.</summary>
    public static Quaternion About(Vector3 axis, float degrees) => axis == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>Points local z along <paramref name="forward"/>, and local y as near <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up) => Vector3.Cross(up, forward).LengthSquared() < 1e-12f
        ? Quaternion.Identity
        : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
}
