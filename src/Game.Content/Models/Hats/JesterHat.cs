/*
 * Makes a striped cap with a studded gold band and three drooping horns tipped with balls. The
 * side horns share one path; the second is mirrored by a negative x scale, so that each can have
 * its own colour.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class JesterHat
{
    private static readonly Color Plum = Color.Hex(0xC32FC9);
    private static readonly Color Lime = Color.Hex(0x7ED32F);

    public static HatDesign Design { get; } = new("Jester Hat", Plum, Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.33f, 0, 0.02f).To(0.33f, 0.11f, 0.02f).To(0.28f, 0.12f), 20).Painted(Palette.Gold),
        Lathe(new Profile(0.3f, 0.1f).Dome(0.36f, 3)).Striped(8, Plum, Lime),
        Repeat(5, i => Stuck(Patch(Outlines.Oval(0.045f, 0.045f, 4)).Painted(Plum), 0.334f, 0.056f, degrees: (i - 2) * 33)),
        SideHorn(Plum),
        SideHorn(Lime).Scaled(-1, 1, 1),
        Horn(Palette.Orange, [new(0, 0.22f, 0.06f), new(0, 0.55f, 0.08f), new(0.02f, 0.72f, 0.05f), new(0.1f, 0.83f, 0)]));

    private static Shape SideHorn(Color color) =>
        Horn(color, [new(0.1f, 0.19f, -0.04f), new(0.21f, 0.46f, -0.04f), new(0.35f, 0.55f, -0.06f), new(0.41f, 0.41f, -0.1f)]);

    /// <summary>
    /// The radius shrinks from 0.19 at the root to 0.02 at the tip, passing 0.09 halfway. Cutting
    /// below y = 0.15 keeps the wide root out of the opening. The ball sits on the last point, so
    /// the path must not be empty.
    /// </summary>
    private static Shape Horn(Color color, Vector3[] path) => Group(
        Tube(path, t => 0.02f + 0.17f * MathF.Pow(1 - t, 1.3f), 10, 10).Without(point => point.Y < 0.15f).Painted(color),
        Sphere(0.066f, 10).Painted(Palette.Gold).Glossy().At(path[^1]));
}
