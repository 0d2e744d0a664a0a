/*
 * Makes a tapering felt hat with a gold border and a tassel on a cord.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class Fez
{
    private static readonly Color Felt = Color.Hex(0xCB2252);

    public static HatDesign Design { get; } = new("Fez", Felt, Model);

    /// <summary>
    /// The cord runs from under the top button over the edge and ends at (0.37, 0.42, -0.11). The
    /// tassel is tilted before it is moved there, so it swings about its knot; move both together.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Felt).To(0.345f, 0, 0.02f).To(0.337f, 0.05f).In(Palette.Gold).To(0.33f, 0.085f).In(Felt)
            .To(0.245f, 0.55f, 0.035f).In(Felt.Lighter(0.1f)).To(0, 0.555f), 30),
        Teeth(10, (0.334f, 0.083f), (0.321f, 0.17f)).Painted(Palette.Gold),
        Sphere(0.045f, 8).Painted(Palette.Gold).At(0, 0.565f),
        Tube([new(0, 0.57f, 0), new(0.2f, 0.6f, -0.06f), new(0.33f, 0.53f, -0.1f), new(0.37f, 0.42f, -0.11f)], 0.018f, 5, 6)
            .Painted(Palette.Gold),
        Tassel(Palette.Gold).Turned(0, 0, 8).At(0.37f, 0.43f, -0.11f));
}
