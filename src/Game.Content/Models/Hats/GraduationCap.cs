/*
 * Makes a square board on a plain skullcap, with a button, cord and tassel. The board's parts are
 * tilted as one group, which dips the front corner by about 0.06.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class GraduationCap
{
    private static readonly Color Cloth = Color.Hex(0x3352B0);

    public static HatDesign Design { get; } = new("Graduation Cap", Cloth, Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Cloth.Darker(0.2f)).To(0.315f, 0, 0.02f).To(0.31f, 0.05f).In(Palette.Gold).To(0.308f, 0.085f)
            .In(Cloth.Darker(0.2f)).To(0.29f, 0.4f), 24),
        Board().Turned(-7, 0, 0).At(0, 0.42f));

    /// <summary>
    /// Only the box is turned by 45 degrees. The cord's third point lies just past its edge, where
    /// |x| + |z| is about 0.49, so a change of board size means moving the cord and tassel.
    /// </summary>
    private static Shape Board() => Group(
        Box(0.69f, 0.055f, 0.69f, 0.022f).Painted(Cloth.Lighter(0.08f)).Turned(0, 45, 0),
        Sphere(0.05f, 8).Painted(Palette.Gold).At(0, 0.035f),
        Tube([new(0, 0.04f, 0), new(0.18f, 0.045f, -0.09f), new(0.33f, 0.03f, -0.17f), new(0.35f, -0.08f, -0.19f)], 0.018f, 5, 9)
            .Painted(Palette.Gold),
        Tassel(Palette.Gold).At(0.35f, -0.08f, -0.19f));
}
