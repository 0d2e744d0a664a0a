/*
 * Models a wavy brim, a gold band and a bent cone sprinkled with stars, one of them hanging at the
 * tip.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class WizardHat
{
    private static readonly Color Velvet = Color.Hex(0x7F45E6);

    /// <summary>
    /// Velvet must be declared above, as its value is taken here and not when the model is built.
    /// </summary>
    public static HatDesign Design { get; } = new("Wizard Hat", Velvet, Model);

    /// <summary>
    /// Without drops faces but keeps their points, so the fade still measures from the tube's
    /// lowest point, hidden or not. The stars on the cloth sit at smaller radii the higher they
    /// are, 0.235 down to 0.145, to follow the taper; changing the cone's radius means moving them
    /// too.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.3f, 0).To(0.45f, 0.01f).To(0.475f, 0.035f).To(0.45f, 0.06f).To(0.28f, 0.07f), 30)
            .Deformed(point => point with { Y = point.Y + 0.018f * (1 + Ripple(point, 3)) })
            .Painted(Velvet.Darker(0.1f)),
        Lathe(new Profile(0.315f, 0.05f).To(0.29f, 0.17f).To(0.25f, 0.18f)).Painted(Palette.Gold).Glossy(0.6f),
        Tube([new(0, 0.1f, 0), new(-0.02f, 0.4f, 0), new(0.01f, 0.68f, 0), new(0.15f, 0.84f, 0), new(0.32f, 0.77f, 0)],
                t => 0.02f + 0.27f * MathF.Pow(1 - t, 1.45f), 16, 16)
            .Without(point => point.Y < 0.1f).Faded(Velvet.Darker(0.15f), Velvet.Lighter(0.2f)),
        Star(0.085f).At(0.36f, 0.68f),
        Stuck(Star(0.085f).Unlined(), 0.235f, 0.31f, degrees: -22, tilt: 18),
        Stuck(Star(0.055f).Unlined(), 0.175f, 0.42f, degrees: 36, tilt: 18),
        Stuck(Star(0.05f).Unlined(), 0.145f, 0.56f, degrees: -14, tilt: 18));

    /// <summary>
    /// The thickness follows the radius, so small stars keep the proportions of large ones.
    /// </summary>
    private static Shape Star(float radius) => Cushion(Outlines.Star(radius), radius * 0.6f).Painted(Color.Hex(0xFFE36B));
}
