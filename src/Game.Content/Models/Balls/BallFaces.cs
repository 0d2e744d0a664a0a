/*
 * Builds the happy, angry, two-faced and skull shapes from flat marks laid just in front of a unit
 * sphere. Each face is drawn as a half on the side of positive x, which is then either paired with
 * its mirror image or joined to the other half. BallModels scales the results and turns them into
 * meshes.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Balls;

/// <summary>The balls that have a face, and the faces alone, for a sphere of radius 1.</summary>
internal static class BallFaces
{
    public static readonly Color HappyColor = Color.Hex(0x8BE04A);
    public static readonly Color AngryColor = Color.Hex(0xFF4A3D);

    public static Shape Happy() => HappyHalf().Paired();

    public static Shape Angry() => AngryHalf().Paired();

    /// <summary>
    /// Both halves are drawn for positive x, so the happy one is mirrored by the scale of -1 to lie
    /// on the side that is painted in its colour.
    /// </summary>
    public static Shape HalfAndHalf() => Group(
        BallModels.Orb(HappyColor).Painted(point => point.X < 0 ? HappyColor : AngryColor).Glossy(0.3f),
        HappyHalf().Scaled(-1, 1, 1),
        AngryHalf());

    public static Shape Skull()
    {
        var bone = Color.Hex(0xFBF7FF);
        // The base of the blade lies inside the sphere, its corners about 0.89 from the centre, so
        // no gap shows when the four copies are turned around the ball.
        var blade = Slab(Outlines.Of((-0.4f, 0.8f), (0.4f, 0.8f), (0, 1.65f)), 0.3f, bevel: 0.05f).Painted(Color.Hex(0x16B89A));
        return Group(
            BallModels.Orb(bone),
            Repeat(4, i => blade.Turned(0, 0, 90 * i)),
            Mark(Outlines.Oval(0.29f, 0.32f, 18), 0.38f, 0.1f).Paired(),
            BallModels.Emblem(Outlines.Circle(0.11f), Color.Hex(0x5CFFD6)).At(0.35f, 0.07f, -0.03f).Paired(),
            Mark(Outlines.Symmetric((0, -0.16f), (0.13f, -0.4f))),
            Repeat(3, i => Mark(Outlines.Oval(0.06f, 0.15f), 0.24f * (i - 1), -0.66f)));
    }

    /// <summary>
    /// The mouth outline begins and ends at x = 0, where it meets the other half without a seam.
    /// </summary>
    private static Shape HappyHalf() => Group(
        Mark(Outlines.Oval(0.14f, 0.23f, 14), 0.33f, 0.2f),
        Mark(Outlines.Of(
            (0, -0.3f), (0.3f, -0.25f), (0.58f, -0.1f), (0.52f, -0.32f), (0.38f, -0.5f), (0.2f, -0.58f), (0, -0.6f))));

    private static Shape AngryHalf() => Group(
        Mark(Outlines.Oval(0.15f, 0.17f, 14), 0.35f, 0.13f),
        Mark(Outlines.Of((0.08f, 0.16f), (0.68f, 0.4f), (0.62f, 0.54f), (0.08f, 0.3f))),
        Mark(Outlines.Of((0, -0.3f), (0.2f, -0.31f), (0.38f, -0.42f), (0.5f, -0.66f), (0.24f, -0.6f), (0, -0.6f))),
        Lathe(new Profile(0.3f, 0.8f).To(0, 1.55f), 6).Painted(Palette.Cream).Turned(0, 0, -36));

    private static Shape Mark(Vector2[] outline, float x = 0, float y = 0) => BallModels.Emblem(outline, Palette.Ink).At(x, y);
}
