/*
 * Makes outlines as arrays of corners in order, where the last joins the first without repeating
 * it. Radial serves the round figures and stars, Symmetric the leaf, and Smoothed refines a
 * finished outline. Anticlockwise and Inset prepare outlines for solids: Inset relies on the
 * direction that Anticlockwise ensures.
 */
namespace Game.Content.Models.Kit;

/// <summary>Closed flat figures round the origin, for slabs, cushions and patches.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] corners) =>
        Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));

    /// <summary>The figure whose right half is given, from one end of its axis to the other.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] rightHalf) =>
        [.. Of(rightHalf), .. Of(rightHalf).Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];

    /// <summary>
    /// The corners lie on the oval and the sides cut inside it, so few corners give a visibly
    /// smaller figure; four make a diamond.
    /// </summary>
    public static Vector2[] Oval(float radiusX, float radiusY, int corners = 12) =>
        Radial(corners, _ => new Vector2(radiusX, radiusY));

    public static Vector2[] Circle(float radius, int corners = 12) => Oval(radius, radius, corners);

    /// <param name="waist">How far out the notches between the tips lie, as a share of the radius.</param>
    public static Vector2[] Star(float radius, int tips = 5, float waist = 0.5f) =>
        Radial(2 * tips, i => new Vector2(i % 2 == 0 ? radius : radius * waist));

    /// <summary>
    /// The corners span y -0.5 to 0.5, so the scale is the full height.
    /// </summary>
    public static Vector2[] Bolt(float height) => Scaled(
        Of((0.2f, 0.5f), (-0.14f, 0.5f), (-0.3f, -0.08f), (-0.05f, -0.08f), (-0.16f, -0.5f), (0.32f, 0.14f), (0.06f, 0.14f)),
        new Vector2(height));

    /// <summary>Pointed at both ends, and upright.</summary>
    public static Vector2[] Leaf(float width, float length) => Scaled(
        Symmetric((0, -0.5f), (0.36f, -0.33f), (0.5f, -0.08f), (0.36f, 0.22f), (0, 0.5f)), new Vector2(width, length));

    /// <summary>Cuts every corner off, which doubles their number.</summary>
    public static Vector2[] Smoothed(this Vector2[] outline, float cut = 0.25f) =>
    [
        .. outline.SelectMany((point, i) => new[]
        {
            Vector2.Lerp(point, outline[(i + outline.Length - 1) % outline.Length], cut),
            Vector2.Lerp(point, outline[(i + 1) % outline.Length], cut),
        }),
    ];

    /// <summary>
    /// The sum of cross products is twice the signed area, positive when anticlockwise: (0,0),
    /// (1,0), (0,1) gives 1. An outline that already qualifies is returned itself, not copied.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>
    /// Moves each side inwards by the distance. Inwards means to the left of travel, so a clockwise
    /// outline would grow instead.
    /// </summary>
    internal static Vector2[] Inset(Vector2[] anticlockwise, float distance) =>
    [
        .. anticlockwise.Select((point, i) =>
        {
            // Adding the length before the remainder lets corner 0 find the last corner without a
            // negative index.
            var arriving = (point - anticlockwise[(i + anticlockwise.Length - 1) % anticlockwise.Length]).Normalized();
            var leaving = (anticlockwise[(i + 1) % anticlockwise.Length] - point).Normalized();
            var along = (arriving + leaving).Normalized();
            // A corner must move further than its sides do: at a right angle the dot product is
            // 0.707, so it moves 1.41 times the distance. The floor of 0.4 limits that to 2.5
            // times at sharp tips.
            return point + new Vector2(-along.Y, along.X) * distance / MathF.Max(0.4f, Vector2.Dot(along, leaving));
        }),
    ];

    private static Vector2[] Scaled(Vector2[] outline, Vector2 scale) => Array.ConvertAll(outline, point => point * scale);

    /// <summary>
    /// Starts at the top and goes anticlockwise: with four corners, the second is on the left. The
    /// radius is asked for per corner and per axis, which allows both star notches and ovals.
    /// </summary>
    private static Vector2[] Radial(int corners, Func<int, Vector2> radiusAt) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(i => new Vector2(-float.SinPi(2f * i / corners), float.CosPi(2f * i / corners)) * radiusAt(i)),
    ];
}
