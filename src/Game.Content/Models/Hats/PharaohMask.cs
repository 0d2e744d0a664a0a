/*
 * Models a striped headdress with a snake at the brow and a golden face as its separate face
 * piece. Model builds the shell, the flattened hood and the hanging lappets; Design passes
 * GoldenFace alongside it. Shell, FaceRim and FaceCover all take the radius 0.36, so they must
 * change together.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Hats.HelmetParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PharaohMask
{
    private static readonly Color Gold = Color.Hex(0xFFD036);
    private static readonly Color Lapis = Color.Hex(0x1E56D6);
    private static readonly Color Turquoise = Color.Hex(0x25D0C4);

    /// <summary>
    /// Lapis is read here at once, so it must be declared above: static initializers run from top
    /// to bottom.
    /// </summary>
    public static HatDesign Design { get; } = new("Pharaoh Mask", Lapis, Model, new(GoldenFace, 0.41f));

    private static Shape Model() => Group(
        Shell(0.36f).Striped(1, Lapis, Gold).Glossy(0.5f),
        Hood(),
        Lappet().Paired(),
        FaceRim(0.36f, 0.026f).Painted(Gold).Glossy(),
        Cobra());

    private static Shape Hood()
    {
        // Radii from the bottom up, 0.08 apart in height. The last is 0, to close the top on the
        // axis; its height would be 0.43 but is capped at 0.36.
        float[] radii = [0.4f, 0.47f, 0.475f, 0.455f, 0.435f, 0.41f, 0.375f, 0.31f, 0.18f, 0];
        var profile = new Profile(0, -0.29f);
        for (var i = 0; i < radii.Length; i++)
            profile.To(radii[i], MathF.Min(0.36f, -0.29f + 0.08f * i));
        // Spun round first, then flattened to 36% of its depth, so the widest radius, 0.475,
        // reaches only 0.171 front to back before the shift.
        return Lathe(profile).Banded(1, Gold, Lapis).Glossy(0.5f).Scaled(1, 1, 0.36f).At(0, 0, 0.04f);
    }

    private static Shape Lappet() =>
        Tube([new(0.3f, -0.06f, -0.14f), new(0.265f, -0.21f, -0.21f), new(0.24f, -0.36f, -0.25f)], 0.07f, 8, 5)
            .Banded(1, Gold, Lapis);

    private static Shape Cobra() => Group(
        Ellipsoid(0.065f, 0.1f, 0.03f, 8).Painted(Turquoise).At(0, 0.33f, -0.29f),
        Sphere(0.042f, 8).Painted(Palette.Red).At(0, 0.43f, -0.31f));

    private static Shape GoldenFace() => Group(
        FaceCover(0.36f, 0.03f).Painted(Gold.Lighter(0.15f)),
        Stuck(PaintedEye(), 0.385f, 0.07f, degrees: 20, tilt: 12).Paired(),
        Stuck(Stud(0.035f).Scaled(1, 1.4f, 1.2f).Painted(Gold.Darker(0.1f)), 0.385f, -0.02f),
        Stuck(Patch(Outlines.Leaf(0.045f, 0.14f)).Turned(0, 0, 90).Painted(Palette.Red), 0.378f, -0.11f, tilt: -14),
        Rod(new(0, -0.24f, -0.3f), new(0, -0.34f, -0.35f), 0.04f, 0.05f).Painted(Lapis));

    /// <summary>
    /// Ink, white and ink again, each layer 0.003 further forward so that they do not share a
    /// plane. The middle leaf is white because shapes start white. The leaves are drawn upright,
    /// and the last turn lays them on their sides.
    /// </summary>
    private static Shape PaintedEye() => Group(
        Patch(Outlines.Leaf(0.125f, 0.21f)).Painted(Palette.Ink),
        Patch(Outlines.Leaf(0.08f, 0.145f)).At(0, 0, -0.003f),
        Patch(Outlines.Circle(0.04f, 8)).Painted(Palette.Ink).At(0, 0, -0.006f)).Turned(0, 0, -85);
}
