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

    private static Shape SpiralCone() => Surface(6, 16, (row, column) =>
            Polar(float.Lerp(Opening, 0.025f, row / 6f), column % 16 * 22.5f + row * 32, 0.03f + row * 0.125f))
        .Striped(2, Paper, Stripe).Glossy(0.4f);

    private static Shape Ruffle() => Lathe(new Profile(0, 0).To(0.3f, 0).To(0.37f, 0.04f).To(0.33f, 0.1f).To(0.25f, 0.13f), 36)
        .Deformed(point => point * (1 + 0.07f * Ripple(point, 12)))
        .Painted(Frill);
}
