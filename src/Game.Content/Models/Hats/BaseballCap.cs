/*
 * Makes a two-coloured cap from a lathed crown, a button, a star badge and a visor. The parts are
 * built facing straight ahead and then turned together, so new parts belong inside the group.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class BaseballCap
{
    /// <summary>
    /// Also the trail colour, so it must stay above Design: static initializers run in textual
    /// order.
    /// </summary>
    private static readonly Color Cloth = Color.Hex(0x2D62E8);
    private static readonly Color Front = Color.Hex(0xFFFFFF);
    private static readonly Color Peak = Color.Hex(0xF03E48);

    public static HatDesign Design { get; } = new("Baseball Cap", Cloth, Model);

    // Worn a little to the side, so that the peak shows in the silhouette.
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.325f, 0, 0.02f).To(0.325f, 0.16f).Dome(0.5f, 6), 24)
            .Patterned((_, column) => column is < 4 or >= 20 ? Front : Cloth),
        Sphere(0.05f, 8).Painted(Peak).At(0, 0.505f),
        Stuck(Cushion(Outlines.Star(0.125f), 0.06f).Painted(Peak).Unlined(), 0.322f, 0.27f, tilt: 18),
        Visor()).Turned(0, 38, 0);

    /// <summary>
    /// The sides droop with the square of x, by 0.0675 at x = 0.3, which leaves them just above the
    /// opening. The rear half is buried in the crown.
    /// </summary>
    private static Shape Visor() => Ellipsoid(0.3f, 0.032f, 0.31f, 20)
        .Deformed(point => point with { Y = point.Y - 0.75f * point.X * point.X })
        .Painted(Peak).Glossy(0.3f).At(0, 0.085f, -0.27f);
}
