using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PirateHat
{
    private static readonly Color Felt = Color.Hex(0x2F2B45);
    private static readonly Color Scarf = Color.Hex(0xE23B45);
    private static readonly Color Bone = Color.Hex(0xFFF8E8);

    public static HatDesign Design { get; } = new("Pirate Hat", Color.Hex(0x3D3559), Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Scarf).To(0.32f, 0, 0.02f).To(0.315f, 0.11f).In(Felt).Dome(0.42f, 4)),
        Group(Brim(), SkullAndBones().At(0, 0.31f, -0.05f)).Deformed(Bowed).Turned(10, 0, 0).At(0, 0, -0.35f),
        Tube([new(0.16f, 0.3f, 0), new(0.24f, 0.58f, 0), new(0.4f, 0.66f, 0)], t => 0.02f + 0.06f * float.SinPi(t), 6, 6)
            .Painted(Scarf));

    private static Shape Brim()
    {
        var outline = Outlines.Symmetric((0.3f, 0.08f), (0.48f, 0.13f), (0.49f, 0.3f), (0.31f, 0.33f), (0.22f, 0.56f), (0, 0.62f))
            .Smoothed();
        return Group(
            Strips(outline, 0.05f).Painted(Palette.Gold).Glossy(0.5f),
            Strips(outline, 0.05f).Scaled(0.91f, 0.85f, 1.5f).Painted(Felt).Unlined().At(0, 0.04f));
    }

    private static Shape Strips(Vector2[] outline, float thickness) =>
        Cushion([.. outline.Select(point => point - new Vector2(0, 0.26f))], thickness).At(0, 0.26f);

    private static Vector3 Bowed(Vector3 point) => point with { Z = point.Z + 0.55f * point.X * point.X };

    private static Shape SkullAndBones() => Group(
        Rod(new(-0.15f, -0.12f, 0), new(0.15f, 0.05f, 0), 0.024f, sides: 5).Painted(Bone).Paired(),
        Ellipsoid(0.105f, 0.095f, 0.04f, 10).Painted(Bone).At(0, 0.06f, -0.02f),
        Ellipsoid(0.06f, 0.06f, 0.03f, 8).Painted(Bone).At(0, -0.02f, -0.02f),
        Patch(Outlines.Circle(0.028f, 8)).Painted(Felt).At(0.042f, 0.048f, -0.062f).Paired()).Unlined();
}
