/*
 * Models a striped paper cone with a ruffle round its foot and a pompom on its tip.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class PartyHat
{
    private static readonly Color Paper = Color.Hex(0xFF4F9A);
    private static readonly Color Stripe = Color.Hex(0xFFF0A8);
    private static readonly Color Frill = Color.Hex(0x22C7C0);

    public static HatDesign Design { get; } = new("Party Hat", Palette.Pink, Model);

    private static Shape Model() => Group(
        SpiralCone(),
        Ruffle(),
        Pompom(0.105f).Painted(Frill).At(0, 0.83f));

    /// <summary>
    /// Each row is turned 18 degrees further, so the stripes wind half way round in ten rows. The
    /// remainder gives column 16 the same angle as column 0, which closes the seam exactly.
    /// </summary>
    private static Shape SpiralCone() => Surface(10, 16, (row, column) =>
            Polar(float.Lerp(Opening + 0.01f, 0.03f, row / 10f), column % 16 * 22.5f + row * 18, 0.03f + row * 0.075f))
        .Striped(2, Paper, Stripe).Glossy(0.4f);

    /// <summary>
    /// Scaling the whole point ripples the height too, but leaves the foot flat at y 0.
    /// </summary>
    private static Shape Ruffle() => Lathe(new Profile(0, 0).To(0.3f, 0).To(0.36f, 0.045f).To(0.335f, 0.11f).To(0.26f, 0.14f), 50)
        .Deformed(point => point * (1 + 0.055f * Ripple(point, 10)))
        .Painted(Frill);
}
