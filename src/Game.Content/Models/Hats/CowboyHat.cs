/*
 * Makes a hat from two lathed pieces, a curled brim and a creased crown, with a star in front.
 * They are deformed separately, so the brim's curl does not distort the crown.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class CowboyHat
{
    private static readonly Color Leather = Color.Hex(0xC47234);
    private static readonly Color Strap = Color.Hex(0x5C3220);

    public static HatDesign Design { get; } = new("Cowboy Hat", Leather, Model);

    /// <summary>
    /// Rows 3 and 4 are the brim's outer edge, picked out in a lighter tone. The curl is worked out
    /// before the brim is narrowed to 0.96.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.3f, 0).To(0.39f, 0).To(0.475f, 0.005f).To(0.49f, 0.025f).To(0.465f, 0.045f)
                .To(0.39f, 0.045f).To(0.28f, 0.045f), 32)
            .Patterned((row, _) => row is 3 or 4 ? Leather.Lighter(0.3f) : Leather)
            .Deformed(point => CurledUp(point, 0.26f) * new Vector3(0.96f, 1, 0.96f)),
        Lathe(new Profile(0.305f, 0.03f).In(Strap).To(0.295f, 0.15f).In(Leather).To(0.28f, 0.16f).To(0.255f, 0.38f)
            .Curve((0.24f, 0.56f), (0.12f, 0.55f), 3).To(0.06f, 0.54f).To(0, 0.54f), 28).Deformed(Creased),
        Stuck(Cushion(Outlines.Star(0.115f, 6, 0.58f), 0.06f).Painted(Palette.Gold).Glossy(), 0.3f, 0.19f, tilt: 8));

    /// <summary>
    /// Presses a groove from front to back: 0.1 deep at x = 0, about 0.04 at x = 0.1. It fades out
    /// downwards and is gone at y = 0.3, so the sides keep their shape.
    /// </summary>
    private static Vector3 Creased(Vector3 point) =>
        point with { Y = point.Y - 0.1f * MathF.Exp(-point.X * point.X * 90) * Math.Clamp((point.Y - 0.3f) / 0.24f, 0, 1) };
}
