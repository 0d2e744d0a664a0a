using Engine.Graphics;

namespace Game.Content.Scenes.Level;

/// <summary>
/// Where things stand in the level. Play happens in the plane z = 0, with the board centred on x = 0 and its bottom edge on
/// y = 0; up off the ground is negative z.
/// </summary>
public static class LevelLayout
{
    public const int Columns = 6;
    public const int Rows = 9;
    public const float HalfWidth = Columns / 2f;
    public const float BallRadius = 0.17f;

    /// <summary>The ground lies just under the balls.</summary>
    public const float GroundZ = 0.2f;

    /// <summary>The line along which the character walks and from which the balls start.</summary>
    public const float ThrowLineY = -0.75f;

    /// <summary>Models are made upright, facing negative z. Leaning back like this, they show their silhouette.</summary>
    public const float LeanDegrees = -54;

    private const float CameraDistance = 45;
    public const float CameraTilt = 24;

    public static Vector3 CameraPosition =>
        new Vector3(0, 4.2f, 0) - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-CameraTilt, 0, 0)) * CameraDistance;

    public static SceneObject CameraRig(Camera camera) =>
        new SceneObject("Camera") { LocalPosition = CameraPosition }.Turned(-CameraTilt, 0, 0).With(camera);

    public static Camera NewCamera() => new() { FieldOfView = 15.3f };
}
