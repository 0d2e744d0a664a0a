namespace Engine.Animation;

/// <summary>How an object departs from the placement that it was built with. The default pose is that placement.</summary>
/// <param name="Turn">In degrees, as <see cref="Rotations.Euler(Vector3)"/> takes them.</param>
/// <param name="Growth">Added to a scale of 1.</param>
public readonly record struct Pose(Vector3 Offset, Vector3 Turn, Vector3 Growth)
{
    public static Pose Rest => default;

    /// <summary>Shrunk to nothing.</summary>
    public static Pose Hidden => Rest.Scaled(0, 0, 0);

    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Growth, to.Growth, t));

    public Pose Moved(float x, float y, float z = 0) => this with { Offset = Offset + new Vector3(x, y, z) };

    public Pose Turned(float x, float y, float z) => this with { Turn = Turn + new Vector3(x, y, z) };

    public Pose Scaled(float x, float y, float z) =>
        this with { Growth = (Vector3.One + Growth) * new Vector3(x, y, z) - Vector3.One };

    /// <summary>Taller and thinner by that share, or shorter and fatter when it is negative.</summary>
    public Pose Stretched(float amount) => Scaled(1 - amount / 2, 1 + amount, 1 - amount / 2);
}
