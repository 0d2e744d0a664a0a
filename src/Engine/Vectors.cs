namespace Engine;

public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 AtZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.AtZ().Normalized().XY();

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : default;
}
