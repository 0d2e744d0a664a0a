using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

/// <summary>Trimmings and tricks that several hats share.</summary>
internal static class HatParts
{
    /// <summary>The radius of the head where a hat sits on it.</summary>
    public const float Opening = 0.3f;

    /// <summary>Puts a detail facing negative z on the side of a hat, tilted up by <paramref name="tilt"/> degrees.</summary>
    public static Shape Stuck(Shape detail, float radius, float y, float degrees = 0, float tilt = 0) =>
        detail.Turned(tilt, 0, 0).At(0, y, -radius).Turned(0, -degrees, 0);

    /// <summary>From -1 to 1 and back, that many times round the y axis.</summary>
    public static float Ripple(Vector3 point, int waves) =>
        new Vector2(point.X, point.Z).Length() < 0.001f ? 0 : MathF.Cos(waves * MathF.Atan2(point.X, -point.Z));

    /// <summary>Lifts a brim at its sides.</summary>
    public static Vector3 CurledUp(Vector3 point, float lift) =>
        point with { Y = point.Y + lift * MathF.Pow(MathF.Abs(point.X) / 0.48f, 4) };

    /// <summary>A printed border of triangles round the y axis.</summary>
    public static Shape Teeth(int count, (float Radius, float Y) foot, (float Radius, float Y) tip) =>
        Surface(1, 2, (row, column) => row == 0
            ? Polar(foot.Radius, column * 180f / count, foot.Y)
            : Polar(tip.Radius, 180f / count, tip.Y)).Around(count).Unlined();

    public static Shape Pompom(float radius) => Sphere(radius, 16).Deformed(point =>
        point * (1 + 0.045f * Ripple(point, 8) * MathF.Cos(8 * MathF.Acos(Math.Clamp(point.Y / radius, -1, 1)))));

    /// <summary>Hangs from the origin.</summary>
    public static Shape Tassel(Color color) =>
        Lathe(new Profile(0, -0.22f).To(0.068f, -0.21f).To(0.055f, -0.11f)
                .To(0.028f, -0.06f).To(0.044f, -0.025f).To(0, 0.015f), 10)
            .Striped(1, color, color.Darker(0.12f));

    public static Shape Stud(float radius) => Dome(radius, radius * 0.7f, 8).Turned(-90, 0, 0).Unlined();

    public static Shape Gem(float radius, Color color) =>
        Cushion(Outlines.Oval(radius * 0.85f, radius * 1.15f, 6), radius).Painted(color).Glossy().Unlined();

    public static Shape Eye(float radius) => Group(
        Dome(radius, radius * 0.45f, 10).Turned(-90, 0, 0).Painted(Palette.Ink).Unlined(),
        Patch(Outlines.Circle(radius * 0.33f, 6)).At(-radius * 0.3f, radius * 0.35f, -radius * 0.46f));
}
