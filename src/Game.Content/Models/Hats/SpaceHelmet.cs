/*
 * Models a white helmet with orange trim, round ear pieces and an aerial, and a starry glass as
 * its separate face piece. Shell, FaceRim and FaceCover share the radius 0.38, so a new size must
 * reach all three.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Hats.HelmetParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class SpaceHelmet
{
    private static readonly Color Hull = Color.Hex(0xF6F8FF);
    private static readonly Color Trim = Color.Hex(0xFF7A2E);
    private static readonly Color Night = Color.Hex(0x2A2A8C);
    private static readonly Color Sky = Color.Hex(0x39C4FF);

    public static HatDesign Design { get; } = new("Space Helmet", Color.Hex(0x22B5F0), Model, new(Glass, 0.38f));

    /// <summary>
    /// The ear piece is spun upright like any lathe, then turned to point along x, moved out to the
    /// side, and only then mirrored.
    /// </summary>
    private static Shape Model() => Group(
        Shell(0.38f).Painted(Hull).Glossy(),
        FaceRim(0.38f, 0.034f).Painted(Trim),
        Lathe(new Profile(0, -0.36f).To(0.3f, -0.36f).To(0.335f, -0.31f).To(0.27f, -0.24f), 20).Painted(Color.Hex(0x8E9AC0)),
        Lathe(new Profile(0.13f, 0).In(Trim).To(0.12f, 0.08f).In(Hull).Dome(0.1f, 2), 10).Turned(0, 0, -90).At(0.35f, 0).Paired(),
        Rod(new(0.39f, 0.1f, 0), new(0.38f, 0.46f, 0), 0.014f, sides: 4).Painted(Hull),
        Sphere(0.055f, 10).Painted(Palette.Red).Glossy().At(0.38f, 0.48f));

    /// <summary>
    /// Faded runs from Sky at the bottom to Night at the top. The stars are left unpainted and so
    /// stay white; a waist of 0.35 makes them narrow four-pointed glints.
    /// </summary>
    private static Shape Glass() => Group(
        FaceCover(0.38f, 0.04f).Faded(Sky, Night).Glossy(),
        Stuck(Patch(Outlines.Star(0.06f, 4, 0.35f)), 0.418f, 0.06f, degrees: 20, tilt: 8),
        Stuck(Patch(Outlines.Star(0.035f, 4, 0.35f)), 0.422f, -0.04f, degrees: 8));
}
