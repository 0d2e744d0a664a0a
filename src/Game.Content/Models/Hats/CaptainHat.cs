/*
 * Makes a peaked cap with a navy band, a gold cord across the front and an anchor badge. Only the
 * lathed body is sheared upwards at the front, so the other parts are placed by hand to suit the
 * sheared surface.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class CaptainHat
{
    private static readonly Color Canvas = Color.Hex(0xFFFFFF);
    private static readonly Color Navy = Color.Hex(0x24408A);

    public static HatDesign Design { get; } = new("Captain Hat", Color.Hex(0x1F6FC4), Model);

    /// <summary>
    /// The shear scales height by depth: a point at y = 0.3 rises to about 0.4 at z = -0.43 and
    /// sinks to about 0.2 at z = 0.43. The opening, at y = 0, stays flat.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Navy).To(0.315f, 0, 0.02f).To(0.315f, 0.17f).In(Canvas).To(0.43f, 0.3f).In(Navy)
                .To(0.445f, 0.33f).In(Canvas).To(0.41f, 0.37f).To(0.25f, 0.44f).To(0, 0.47f), 28)
            .Deformed(point => point with { Y = point.Y * (1 - 0.75f * point.Z) }),
        Ellipsoid(0.29f, 0.028f, 0.23f, 18).Painted(Navy.Lighter(0.1f)).Glossy().Turned(-4, 0, 0).At(0, 0.045f, -0.27f),
        Ring(0.32f, 0.024f, 16, 4).Without(point => point.Z > 0).Painted(Palette.Gold).Unlined().At(0, 0.115f),
        Stuck(Badge(), 0.455f, 0.37f, tilt: 8));

    private static Shape Badge() => Group(
        Slab(Outlines.Circle(0.135f, 14), 0.05f).Painted(Navy),
        Anchor().Painted(Palette.Gold).At(0, 0, -0.03f));

    /// <summary>
    /// The disc's lower edge at 0.05 overlaps the shank's top at 0.06, so the two patches join.
    /// </summary>
    private static Shape Anchor() => Group(
        Patch(Outlines.Circle(0.028f, 8)).At(0, 0.078f),
        Patch(Outlines.Symmetric(
            (0, -0.105f), (0.06f, -0.08f), (0.095f, -0.005f), (0.05f, -0.02f), (0.045f, -0.05f), (0.015f, -0.06f),
            (0.015f, 0.015f), (0.05f, 0.015f), (0.05f, 0.04f), (0.015f, 0.04f), (0.015f, 0.06f))));
}
