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

    public static Shape HalfAndHalf() => Group(
        BallModels.Orb(HappyColor).Painted(point => point.X < 0 ? HappyColor : AngryColor), HappyHalf().Scaled(-1, 1, 1), AngryHalf());

    public static Shape Skull()
    {
        var bone = Color.Hex(0xFBF7FF);
        var blade = Slab(Outlines.Of((-0.4f, 0.8f), (0.4f, 0.8f), (0, 1.65f)), 0.3f, bevel: 0.05f).Painted(Color.Hex(0x16B89A));
        return Group(
            BallModels.Orb(bone),
            Repeat(4, i => blade.Turned(0, 0, 90 * i)),
            Mark(Outlines.Oval(0.29f, 0.32f, 10), 0.38f, 0.1f).Paired(),
            Patch(Outlines.Circle(0.1f, 6)).Painted(Color.Hex(0x5CFFD6)).At(0.35f, 0.07f).Wrapped(0.12f).Paired(),
            Mark(Outlines.Symmetric((0, -0.16f), (0.13f, -0.4f)), 0, 0),
            Repeat(3, i => Mark(Outlines.Oval(0.06f, 0.15f, 6), 0.24f * (i - 1), -0.66f)));
    }

    private static Shape HappyHalf() => Group(
        Mark(Outlines.Oval(0.14f, 0.23f, 8), 0.35f, 0.24f),
        Mark(Outlines.Of((0, -0.2f), (0.56f, -0.14f), (0.44f, -0.45f), (0.24f, -0.62f), (0, -0.68f)), 0, 0));

    private static Shape AngryHalf() => Group(
        Mark(Outlines.Of((0.1f, 0.16f), (0.26f, -0.02f), (0.52f, 0), (0.66f, 0.2f), (0.66f, 0.5f)), 0, 0),
        Mark(Outlines.Of((0, -0.26f), (0.3f, -0.32f), (0.5f, -0.62f), (0.24f, -0.54f), (0, -0.52f)), 0, 0),
        Lathe(new Profile(0.3f, 0.8f).To(0, 1.55f), 5).Painted(Palette.Cream).Turned(0, 0, -36));

    private static Shape Mark(Vector2[] outline, float x, float y) => Patch(outline).Painted(Palette.Ink).At(x, y).Wrapped();
}
