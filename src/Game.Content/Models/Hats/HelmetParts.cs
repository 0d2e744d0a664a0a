using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

/// <summary>The makings of a hat that encloses the whole head. Its origin is the centre of the head.</summary>
internal static class HelmetParts
{
    private const int Segments = 24;
    private const int Rows = 7;

    // How far the opening for the face reaches from straight ahead, in degrees.
    private const float OpeningWidth = 56;
    private const float OpeningHeight = 43;

    /// <summary>A ball with an opening for the face; its rows run from there to the back.</summary>
    public static Shape Shell(float radius) => Surface(Rows, Segments, (row, column) =>
        Direction(column, float.Lerp(EdgeAngle(column), 180, (float)row / Rows)) * radius);

    public static Shape FaceRim(float radius, float thickness) => Surface(4, Segments, (row, column) =>
    {
        var (sin, cos) = float.SinCosPi(row % 4 / 2f);
        var inwards = float.RadiansToDegrees(cos * thickness / radius);
        return Direction(column, EdgeAngle(column) - inwards) * (radius + sin * thickness);
    });

    /// <summary>Closes the shell's opening, and stands out from the ball by <paramref name="bulge"/> at its middle.</summary>
    public static Shape FaceCover(float radius, float bulge) => Surface(4, Segments, (row, column) =>
        Direction(column, EdgeAngle(column) * row / 4) * (radius + bulge * (1 - row * row / 16f))).Unlined();

    private static float EdgeAngle(int column) =>
        float.Lerp(OpeningHeight, OpeningWidth, MathF.Pow(MathF.Abs(float.SinPi(2f * (column % Segments) / Segments)), 1.5f));

    private static Vector3 Direction(int column, float degreesFromFront)
    {
        var (across, up) = float.SinCosPi(2f * (column % Segments) / Segments);
        var (sin, cos) = float.SinCosPi(degreesFromFront / 180);
        return new Vector3(across * sin, up * sin, -cos);
    }
}
