/*
 * Models a cap in four colours with a peak, and a two-bladed propeller on a rod. Blade makes the
 * right-hand blade; Model mirrors it for the left and tilts the two together before lifting them
 * onto the rod.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PropellerCap
{
    private static readonly Color Red = Color.Hex(0xF2484B);
    private static readonly Color Yellow = Color.Hex(0xFFD234);
    private static readonly Color Green = Color.Hex(0x35C46A);
    private static readonly Color Blue = Color.Hex(0x3290F5);

    public static HatDesign Design { get; } = new("Propeller Cap", Color.Hex(0x1DB98A), Model);

    /// <summary>
    /// Stripes three segments wide on 24 sides make eight, so each colour appears twice. The turn
    /// of 22.5 degrees is half a stripe.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.33f, 0, 0.02f).To(0.33f, 0.1f).Dome(0.42f, 6), 24)
            .Striped(3, Yellow, Red, Blue, Green).Turned(0, 22.5f, 0).Glossy(0.3f),
        Ellipsoid(0.27f, 0.03f, 0.22f, 16).Painted(Red).Turned(8, 0, 0).At(0, 0.045f, -0.28f),
        Rod(new(0, 0.38f, 0), new(0, 0.62f, 0), 0.024f).Painted(Color.Hex(0xD5DCEA)),
        Group(Blade(Red), Blade(Blue).Scaled(-1, 1, 1)).Turned(0, -14, 6).At(0, 0.62f),
        Sphere(0.06f, 8).Painted(Yellow).Glossy().At(0, 0.63f));

    /// <summary>
    /// The taper comes first, while the blade is upright: 1.48 times as wide at its top, 0.52 at
    /// its bottom. Laying it down then points the wide end outwards.
    /// </summary>
    private static Shape Blade(Color color) => Ellipsoid(0.1f, 0.22f, 0.03f, 14)
        .Deformed(point => point with { X = point.X * (1 + 2.2f * point.Y) })
        .Painted(color).Glossy(0.5f).Turned(0, 0, -90).Turned(55, 0, 0).At(0.25f, 0);
}
