using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Hats.HelmetParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class KnightHelmet
{
    private static readonly Color Steel = Color.Hex(0xC3CDE3);
    private static readonly Color Plume = Color.Hex(0xE8336D);

    public static HatDesign Design { get; } = new("Knight Helmet", Color.Hex(0x6C7FD8), Model, new(Visor, 0.38f));

    private static Shape Model() => Group(
        Shell(0.41f).Painted(Steel).Glossy(),
        FaceRim(0.41f, 0.028f).Painted(Palette.Gold).Glossy(),
        Lathe(new Profile(0, -0.38f).To(0.35f, -0.38f).To(0.36f, -0.35f).To(0.27f, -0.27f), 14).Painted(Steel.Darker(0.25f)),
        Stuck(Stud(0.075f).Painted(Palette.Gold).Glossy(), 0.41f, 0.02f, degrees: 85).Paired(),
        Cylinder(0.06f, 0.07f, 8, 0).Painted(Palette.Gold).At(0, 0.38f),
        Tube([new(0, 0.42f, 0), new(0.05f, 0.53f, 0.04f), new(0.22f, 0.53f, 0.1f), new(0.38f, 0.36f, 0.14f)],
            t => 0.03f + 0.07f * float.SinPi(t), 7, 7).Painted(Plume));

    private static Shape Visor() => Group(
        FaceCover(0.41f, 0.1f).Painted(Steel.Darker(0.12f)).Glossy(),
        Tube([new(-0.22f, 0.08f, -0.385f), new(0, 0.07f, -0.485f), new(0.22f, 0.08f, -0.385f)], 0.034f, 4, 4)
            .Painted(Palette.Ink).Unlined(),
        Repeat(4, i => Stuck(Stud(0.022f).Scaled(1, 3, 1).Painted(Palette.Ink), 0.465f, -0.09f, (i - 1.5f) * 12, -12)));
}
