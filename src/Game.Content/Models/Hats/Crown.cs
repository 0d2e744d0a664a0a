/*
 * Makes a six-pointed crown round a velvet cap, with balls on the tips and gems below them. Points
 * shapes the gold wall, and the balls and gems are set by hand to match its tips, which stand
 * every 60 degrees from the front.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class Crown
{
    private static readonly Color Gold = Color.Hex(0xFFD02B);
    private static readonly Color Velvet = Color.Hex(0xC21E56);

    public static HatDesign Design { get; } = new("Crown", Color.Hex(0xF5A800), Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0.28f, 0.1f).To(0.28f, 0.26f).Dome(0.5f, 4), 16).Painted(Velvet),
        Points(),
        Sphere(0.052f, 9).Painted(Gold.Lighter(0.4f)).Glossy().At(0, 0.6f, -0.405f).Around(6),
        Lathe(new Profile(0, 0).To(0.32f, 0).To(0.365f, 0.05f).To(0.35f, 0.11f).To(0.3f, 0.13f), 24),
        Repeat(5, i => Stuck(Patch(Outlines.Leaf(0.035f, 0.06f)).Painted(Palette.Ink), 0.364f, 0.08f, (i - 2) * 34, 14)),
        Stuck(Gem(0.075f, Palette.Blue), 0.355f, 0.27f, tilt: -10),
        Stuck(Gem(0.055f, Palette.Green), 0.355f, 0.27f, degrees: 60, tilt: -10).Paired());

    private static Shape Points()
    {
        const int Columns = 24;
        // Repeats every four columns, so 24 columns give six points. The column count must stay a
        // multiple of four, or the pattern breaks at the seam.
        float[] heights = [0.58f, 0.41f, 0.32f, 0.41f];
        return Surface(4, Columns, (row, column) =>
        {
            var top = heights[column % heights.Length];
            // Rows climb the outer face, turn over the tip at row 2 and come down inside.
            var y = row is 0 or 4 ? 0.1f : row == 2 ? top : top - 0.025f;
            // Each row lies 0.012 further in, which gives the wall its thickness. The remainder
            // brings column 24 back onto column 0 to close the ring.
            return Polar(0.305f + 0.2f * y - 0.012f * row, column % Columns * 360f / Columns, y);
        }).Painted(Gold).Glossy();
    }
}
