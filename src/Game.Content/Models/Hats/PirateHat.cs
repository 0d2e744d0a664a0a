/*
 * Models a scarf and felt crown behind a tall upright brim, with gold braid, a skull and crossed
 * bones, and a plume. Crest defines the brim's upper edge for both Brim and Braid. Model groups
 * brim, braid and skull while they are still flat, then bends, tilts and moves them as one, so the
 * details stay on the felt.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PirateHat
{
    /// <summary>
    /// Brim and Braid both sample Crest at these columns, so the braid's path passes through the
    /// brim's own edge points.
    /// </summary>
    private const int BrimColumns = 18;

    private static readonly Color Felt = Color.Hex(0x38334F);
    private static readonly Color Scarf = Color.Hex(0xE23B45);
    private static readonly Color Bone = Color.Hex(0xFFF8E8);

    public static HatDesign Design { get; } = new("Pirate Hat", Color.Hex(0x3D3559), Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Scarf).To(0.32f, 0, 0.02f).To(0.315f, 0.12f).In(Felt).Dome(0.42f, 4)),
        Group(Brim(), Braid(), SkullAndBones().At(0, 0.37f, -0.045f)).Deformed(Bowed).Turned(14, 0, 0).At(0, 0.02f, -0.375f),
        Tube([new(0.12f, 0.35f, 0), new(0.24f, 0.6f, 0), new(0.41f, 0.62f, 0)], t => 0.025f + 0.055f * float.SinPi(t), 8, 8)
            .Painted(Scarf));

    /// <summary>
    /// Each column is a thin closed diamond: foot, front, top, back. Row 4 wraps to row 0 to close
    /// it.
    /// </summary>
    private static Shape Brim() => Surface(4, BrimColumns, (row, column) =>
    {
        var top = Crest(column);
        // The foot curves up from 0.1 in the middle to about 0.26 at the tips, and always stays at
        // least 0.01 below the crest.
        var foot = MathF.Min(top.Y - 0.01f, 0.1f + 3.6f * MathF.Pow(top.X, 4));
        var (depth, rise) = float.SinCosPi(row % 4 / 2f);
        return new Vector3(top.X, float.Lerp(foot, top.Y, (1 - rise) / 2), -0.035f * depth);
    }).Painted(Felt);

    private static Shape Braid() =>
        Tube([.. Enumerable.Range(0, BrimColumns + 1).Select(Crest)], 0.026f, 5, 24).Painted(Palette.Gold).Glossy(0.5f);

    // The brim's upper edge: a hump in the middle, and tips that turn up.
    private static Vector3 Crest(int column)
    {
        // Columns 0 to 18 run from x -0.46 to 0.46, and column 9 is the middle, where the crest
        // peaks at 0.66.
        var x = 0.92f * column / BrimColumns - 0.46f;
        return new Vector3(x, 0.22f + 0.5f * x * x + 0.44f * MathF.Exp(-MathF.Pow(MathF.Abs(x) / 0.29f, 3)), 0);
    }

    /// <summary>
    /// Bends the flat brim round the head: the middle stays put and the tips go back by about 0.12.
    /// </summary>
    private static Vector3 Bowed(Vector3 point) => point with { Z = point.Z + 0.55f * point.X * point.X };

    /// <summary>
    /// One bone and one eye are modelled, and Paired mirrors them, which also makes the bones
    /// cross. The eyes lie at z -0.062, just in front of the skull's foremost point at -0.06.
    /// </summary>
    private static Shape SkullAndBones() => Group(
        Rod(new(-0.15f, -0.13f, 0), new(0.15f, 0.02f, 0), 0.022f, sides: 5).Painted(Bone).Paired(),
        Group(Stud(0.034f).At(0.155f, 0.022f, -0.01f), Stud(0.034f).At(0.155f, -0.132f, -0.01f)).Painted(Bone).Paired(),
        Ellipsoid(0.105f, 0.095f, 0.04f, 14).Painted(Bone).At(0, 0.06f, -0.02f),
        Ellipsoid(0.06f, 0.06f, 0.03f, 8).Painted(Bone).At(0, -0.02f, -0.02f),
        Patch(Outlines.Circle(0.028f, 10)).Painted(Felt).At(0.044f, 0.052f, -0.062f).Paired())
        .Scaled(1.15f).Unlined();
}
