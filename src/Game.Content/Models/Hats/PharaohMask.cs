using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Hats.HelmetParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PharaohMask
{
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color Lapis = Color.Hex(0x1E56D6);
    private static readonly Color Turquoise = Color.Hex(0x25D0C4);

    public static HatDesign Design { get; } = new("Pharaoh Mask", Lapis, Model, new(GoldenFace, 0.41f));

    private static Shape Model() => Group(
        Shell(0.39f).Painted(point => MathF.Floor(MathF.Abs(point.X) * 11 + 0.5f) % 2 == 0 ? Gold : Lapis).Glossy(0.5f),
        Wing().Paired(),
        FaceRim(0.39f, 0.03f).Painted(Gold).Glossy(),
        Cobra());

    private static Shape Wing() => Tube(
            [new(0.2f, 0.27f, 0.02f), new(0.3f, 0.05f, 0), new(0.32f, -0.18f, -0.06f), new(0.25f, -0.37f, -0.2f)],
            t => 0.07f + 0.09f * float.SinPi(t), 8, 10)
        .Banded(1, Gold, Lapis).Glossy(0.5f);

    private static Shape Cobra() => Group(
        Ellipsoid(0.06f, 0.1f, 0.03f, 8).Painted(Turquoise).At(0, 0.35f, -0.31f),
        Sphere(0.04f, 6).Painted(Gold).At(0, 0.44f, -0.34f));

    private static Shape GoldenFace() => Group(
        FaceCover(0.39f, 0.04f).Painted(Gold).Glossy(0.6f),
        Stuck(PaintedEye(), 0.415f, 0.05f, degrees: 19, tilt: 6).Paired(),
        Stuck(Stud(0.035f).Scaled(1, 1.6f, 1.2f).Painted(Gold.Darker(0.12f)), 0.425f, -0.04f),
        Stuck(Patch(Outlines.Leaf(0.035f, 0.13f)).Turned(0, 0, 90).Painted(Palette.Red), 0.41f, -0.14f, tilt: -18),
        Rod(new(0, -0.25f, -0.33f), new(0, -0.36f, -0.39f), 0.04f, 0.05f).Painted(Lapis));

    private static Shape PaintedEye() => Group(
        Patch(Outlines.Leaf(0.105f, 0.2f)).Painted(Palette.Ink),
        Patch(Outlines.Leaf(0.06f, 0.13f)).At(0, 0, -0.003f),
        Patch(Outlines.Circle(0.033f, 8)).Painted(Palette.Ink).At(0, 0, -0.006f)).Turned(0, 0, -85);
}
