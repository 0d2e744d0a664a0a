/*
 * Holds one lazily built mesh for each ball, put together from recipes drawn round a unit sphere.
 * Sized wraps a recipe and scales its result to the radius used on the board, so nothing is built
 * until a mesh is first asked for, and callers of Of share it afterwards. Orb and Emblem are the
 * common parts, which BallFaces uses for its own recipes too.
 */
using Engine.Graphics;
using Game.Balls;
using Game.Content.Models.Kit;
using Game.Content.Scenes.Level;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Balls;

/// <summary>
/// The balls, centred on the origin with their emblem towards negative z. What sticks out of a ball points the way that its
/// damage spreads. The recipes are drawn round a sphere of radius 1.
/// </summary>
public static class BallModels
{
    private static readonly Color Coal = Color.Hex(0x4A4266);
    private static readonly Color Frost = Color.Hex(0x4FC3F7);
    private static readonly Color Yellow = Color.Hex(0xFFD92E);

    /// <summary>
    /// The vertical balls take the pointers of the horizontal ones and turn them by 90 degrees, so
    /// a change to Arrowheads or Beads shows on both.
    /// </summary>
    private static readonly Dictionary<BallTag, Lazy<Mesh>> Meshes = new()
    {
        [BallTag.Basic] = Sized(Basic),
        [BallTag.TwoFace] = Sized(BallFaces.HalfAndHalf),
        [BallTag.Ice] = Sized(IceGem),
        [BallTag.Bomb] = Sized(() => Bomb(Coal)),
        [BallTag.IceBomb] = Sized(() => Group(Bomb(Color.Hex(0x2F6FE8)), Icicles(), Snowflake())),
        [BallTag.RainbowDiagonal] = Sized(Rainbow),
        [BallTag.RainbowVH] = Sized(BallFaces.Skull),
        [BallTag.LightningH] = Sized(() => Charged(Yellow, Color.Hex(0xF2541B), Arrowheads(Palette.Orange))),
        [BallTag.LightningV] = Sized(() => Charged(Palette.Orange, Color.White, Arrowheads(Yellow).Turned(0, 0, 90))),
        [BallTag.Lightning3H] = Sized(() => Charged(Palette.Violet, Yellow, Beads())),
        [BallTag.Lightning3V] = Sized(() => Charged(Color.Hex(0xD43FE0), Color.White, Beads().Turned(0, 0, 90))),
    };

    /// <summary>A white ball, for a material to colour.</summary>
    public static Lazy<Mesh> Blank { get; } = Sized(() => Orb(Color.White));

    public static Lazy<Mesh> HappyFace { get; } = Sized(BallFaces.Happy);

    public static Lazy<Mesh> AngryFace { get; } = Sized(BallFaces.Angry);

    /// <summary>
    /// A tag without an entry throws here, whereas ColorOf falls back to pink, as it does for
    /// Basic. A new ball therefore needs a recipe above even if it can do without a colour.
    /// </summary>
    public static Lazy<Mesh> Of(BallTag tag) => Meshes[tag];

    /// <summary>The colour that stands for the ball in the light around it.</summary>
    public static Color ColorOf(BallTag tag) => tag switch
    {
        BallTag.TwoFace => Palette.Green,
        BallTag.Ice => Frost,
        BallTag.Bomb => Palette.Red,
        BallTag.IceBomb => Color.Hex(0x2F6FE8),
        BallTag.RainbowDiagonal => Palette.Blue,
        BallTag.RainbowVH => Color.Hex(0x16B89A),
        BallTag.LightningH => Color.Hex(0xFFB300),
        BallTag.LightningV => Palette.Orange,
        BallTag.Lightning3H => Palette.Violet,
        BallTag.Lightning3V => Color.Hex(0xD43FE0),
        _ => Palette.Pink,
    };

    internal static Shape Orb(Color color) => Sphere(1, 28).Painted(color).Glossy();

    /// <summary>A flat marking just in front of the ball.</summary>
    internal static Shape Emblem(Vector2[] outline, Color color) => Patch(outline).Painted(color).At(0, 0, -1.02f);

    /// <summary>
    /// Scaling comes last, so every length in a recipe is a multiple of the ball's radius: a tip at
    /// 1.5 stands out by half a radius.
    /// </summary>
    private static Lazy<Mesh> Sized(Func<Shape> recipe) => MeshBuilder.Lazy(() => recipe().Scaled(LevelLayout.BallRadius));

    private static Shape Basic() =>
        Orb(Palette.Pink).Patterned((row, _) => row is 6 or 7 ? Color.White : Palette.Pink).Turned(-15, 0, 30);

    private static Shape IceGem()
    {
        // Pairs of radius and height: the gem is widest at the middle, 1.16, and ends in flat
        // faces at -0.8 and 0.8. These five points make four bands, and band 3 is the flat face
        // that the turn by -90 degrees brings to the front, behind the snowflake.
        var cut = new Profile(0, -0.8f).To(0.7f, -0.8f).To(1.16f, 0).To(0.78f, 0.8f).To(0, 0.8f);
        Color[] facets = [Palette.Ice, Frost, Palette.Ice.Lighter(0.6f)];
        // Three colours on six sides go round exactly twice, so no two neighbouring sides are
        // alike.
        var gem = Lathe(cut, 6).Patterned((row, column) => row == 3 ? Frost : facets[column % facets.Length]);
        return Group(gem.Glossy(0.5f).Turned(-90, 0, 0), Snowflake());
    }

    private static Shape Snowflake()
    {
        var arm = Emblem(Outlines.Symmetric((0, 0), (0.08f, 0), (0.08f, 0.4f), (0.18f, 0.52f), (0, 0.7f)), Color.White);
        return Repeat(6, i => arm.Turned(0, 0, 60 * i));
    }

    /// <summary>
    /// The cap, fuse and spark are built upright and tilted together, which keeps them joined. The
    /// small circle lies 0.02 in front of the star so that it isn't hidden by it.
    /// </summary>
    private static Shape Bomb(Color shell) => Group(
        Orb(shell),
        Group(
            Cylinder(0.36f, 0.4f, 8, round: 0).At(0, 0.82f).Painted(Palette.Gold),
            Tube([new(0, 1.2f, 0), new(0.05f, 1.5f, 0), new(0.35f, 1.65f, 0)], 0.1f, sides: 4, steps: 3).Painted(Palette.Cream),
            Patch(Outlines.Star(0.36f, 6)).Painted(Palette.Orange).At(0.42f, 1.68f, -0.3f),
            Patch(Outlines.Circle(0.14f, 6)).Painted(Yellow).At(0.42f, 1.68f, -0.32f)).Turned(0, 0, -25));

    /// <summary>
    /// Five spikes at 35, 95, 155, 215 and 275 degrees. The sixth place, 335, is left out because
    /// it equals -25, where the fuse of the bomb sticks out.
    /// </summary>
    private static Shape Icicles() => Repeat(5, i => Spike(0.3f, 0.62f).Painted(Palette.Ice).Turned(0, 0, 35 + 60 * i));

    /// <summary>
    /// The base lies at 0.8, inside the sphere, so that the round surface hides its edge; the tip
    /// ends at 0.8 + length.
    /// </summary>
    private static Shape Spike(float radius, float length) => Lathe(new Profile(radius, 0.8f).To(0, 0.8f + length), 6);

    private static Shape Rainbow()
    {
        // Each colour covers two rows of the sphere: rows 3 and 4 give index 1. The clamp keeps
        // rows past the twelfth on the last colour.
        Color[] bands = [Palette.Violet, Palette.Blue, Palette.Green, Yellow, Palette.Orange, Palette.Red];
        return Group(
            Orb(Color.White).Patterned((row, _) => bands[Math.Clamp((row - 1) / 2, 0, bands.Length - 1)]).Turned(0, 0, 20),
            Repeat(4, i => Spike(0.42f, 0.85f).Painted(Color.White).Turned(0, 0, 45 + 90 * i)));
    }

    private static Shape Charged(Color shell, Color bolt, Shape pointers) =>
        Group(Orb(shell).Glossy(0.4f), Emblem(Outlines.Bolt(1.5f), bolt), pointers);

    /// <summary>
    /// The tip reaches 0.98 + 0.7 = 1.68 to one side, and the pair adds the opposite one.
    /// </summary>
    private static Shape Arrowheads(Color color) =>
        Slab(Outlines.Of((0, -0.62f), (0.7f, 0), (0, 0.62f)), 0.3f, bevel: 0.06f).At(0.98f, 0).Painted(color).Paired();

    // One for each further hat that the chain reaches.
    private static Shape Beads() => Sphere(0.4f, 14).At(1.25f, 0).Painted(Color.Hex(0xE6CCFF)).Glossy().Paired();
}
