/*
 * Builds the borders round the board, one style for each public method, and the flags for its far
 * corners. Joints walks up the left side, across the top and down the right side and cuts that
 * path into nearly equal steps; Spans lays a piece along each step and Posts stands one at each
 * joint. The styles only supply a callback that makes one piece, upright and centred on its own
 * origin, and vary it by its index instead of by chance, so a fence comes out the same each time.
 * The bottom of the board stays open.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using Game.Content.Scenes.Level;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

/// <summary>
/// The borders that the balls bounce off, in the level's own space. Each lies just outside the board's two sides and its top.
/// </summary>
internal static class Fences
{
    /// <summary>From the board's edge to the middle of a fence.</summary>
    private const float Clearance = 0.13f;

    /// <summary>
    /// The middle line of the fence. A block 0.24 deep reaches 0.12 to either side of it and so
    /// ends 0.01 short of the board.
    /// </summary>
    private const float Side = LevelLayout.HalfWidth + Clearance;
    private const float Top = LevelLayout.Rows + Clearance;

    public static Shape Logs()
    {
        // Spans and Posts get the same rough length, so both cut the path at the same joints and a
        // post hides each meeting of two rails.
        var rails = Spans(1.05f, (_, length) =>
            Rod(new(-length / 2, 0.16f, 0), new(length / 2, 0.16f, 0), 0.075f, sides: 8).Painted(Wood));
        // The profile ends with rings of other colours on a nearly flat top, like sawn wood. Posts
        // 1, 4, 7 and so on get two leaves; for the others Repeat runs zero times and Group
        // returns an empty shape.
        var posts = Posts(1.05f, i => Group(
            Lathe(new Profile(0, 0).In(Color.Hex(0xB8733C)).To(0.115f, 0, 0.02f).To(0.115f, 0.26f, 0.02f).In(Color.Hex(0xF7D9A0))
                .To(0.06f, 0.262f).In(Wood).To(0.045f, 0.262f).In(Color.Hex(0xF7D9A0)).To(0, 0.264f), 12),
            Repeat(i % 3 == 1 ? 2 : 0, leaf => Cushion(Outlines.Leaf(0.11f, 0.19f), 0.03f).Painted(Palette.Green)
                .At(0, 0.09f).Turned(0, 0, 130 + leaf * 75).At(0, 0.16f, -0.14f))));
        return Group(rails, posts);
    }

    public static Shape IceWall()
    {
        // Blocks are 0.02 shorter than their span, which leaves a visible gap. The tint runs
        // through 0, 0.16 and 0.32, as i * 7 % 3 is 0, 1, 2. Snow is centred on the block's top,
        // so just its upper half shows; its size has a cycle of three and its shift one of two, so
        // the pattern repeats after six blocks.
        var blocks = Spans(0.52f, (i, length) => Group(
            Block(length - 0.02f, 0.2f, 0.24f, Color.Hex(0x6CC8F7).Lighter(i * 7 % 3 * 0.16f), 0.05f).Glossy(),
            Ellipsoid(length * (0.3f + i % 3 * 0.05f), 0.06f, 0.085f, 10).Painted(SnowProps.Snow).Unlined()
                .At(i % 2 * 0.06f - 0.03f, 0.2f)));
        // Each row is turned 40 degrees further than the last, so stripes along the columns wind
        // up the pole. The ball covers the open top at 0.4.
        var candyCanes = Posts(3.1f, _ => Group(
            Surface(8, 12, (row, column) => Polar(0.08f, column * 30 + row * 40, row * 0.05f)).Striped(3, Palette.Red, Ivory),
            Ball(0.11f, Palette.Gold).Glossy().At(0, 0.44f)));
        return Group(blocks, candyCanes);
    }

    public static Shape Ropes()
    {
        // The rope is made upright along y, then turned to lie along x. Its 36 rows of 50 degrees
        // make five full twists, however long the span is. The float sits at the middle of the
        // span.
        var ropes = Spans(1.55f, (_, length) => Group(
            Surface(36, 6, (row, column) => Polar(0.058f, column * 60 + row * 50, length * (row / 36f - 0.5f)))
                .Striped(3, Color.Hex(0xFFE9B8), Color.Hex(0xD9A45F)).Turned(0, 0, 90).At(0, 0.15f),
            Lathe(new Profile(0, -0.17f).In(Palette.Red).Curve((0.1f, -0.17f), (0.105f, -0.05f)).In(Ivory).To(0.105f, 0.05f)
                .In(Palette.Red).Curve((0.1f, 0.17f), (0, 0.17f)), 12).Glossy().Turned(0, 0, 90).At(0, 0.15f)));
        // Only the points above 0.28 are lightened, which is the top of a pile 0.3 high.
        var piles = Posts(1.55f, _ => Group(
            Cylinder(0.115f, 0.3f).Painted(point => point.Y > 0.28f ? Wood.Lighter(0.35f) : DarkWood),
            Repeat(2, turn => Ring(0.12f, 0.024f, 12).At(0, 0.08f + turn * 0.055f)).Painted(Color.Hex(0xFFE9B8))));
        return Group(ropes, piles);
    }

    /// <summary>
    /// The books stand slightly askew: i * 7 % 5 - 2 gives -2, 0, 2, -1, 1 degrees and then
    /// repeats.
    /// </summary>
    public static Shape Books() => Spans(0.62f, (i, length) => Book(length - 0.02f, Color.Lerp(Bright(i * 5), DarkWood, 0.2f))
        .Turned(0, i * 7 % 5 - 2, 0));

    /// <summary>
    /// Studs stand at minus a third, zero and plus a third of the length, sunk 0.005 into the
    /// brick.
    /// </summary>
    public static Shape ToyBricks() => Spans(0.62f, (i, length) => Group(
        Block(length - 0.015f, 0.18f, 0.24f, Bright(i), 0.025f),
        Repeat(3, stud =>
            Cylinder(0.06f, 0.07f, 12, 0.012f).Painted(Bright(i).Lighter(0.25f)).At((stud - 1) * length / 3, 0.175f)))
        .Glossy(0.5f));

    /// <summary>White flags for the two far corners, to be tinted.</summary>
    public static Shape CornerFlags()
    {
        var pole = Rod(Vector3.Zero, new(0, 0.56f, 0), 0.016f);
        var knob = Ball(0.032f, Color.White).At(0, 0.59f);
        var cloth = Slab(Outlines.Of((0, 0), (0.3f, -0.02f), (0.22f, 0.08f), (0.31f, 0.18f), (0, 0.2f)), 0.03f, 0.005f)
            .At(0, 0.35f);
        // The lean comes before the move, so the flag tips round its own foot and not round the
        // level's origin.
        return Group(pole, knob, cloth).Turned(LevelLayout.LeanDegrees, 0, 0).At(Side, Top, LevelLayout.GroundZ).Paired();
    }

    // It stands on its long edge with the spine up.
    private static Shape Book(float length, Color cover)
    {
        var covers = Block(length, 0.24f, 0.22f, cover, 0.05f);
        // The gilding and the label are 0.006 taller than the covers, so they stand proud of the
        // spine instead of sharing its surface. The gilding is deeper too and shows on the sides;
        // the label is not.
        var gilding = Block(0.035f, 0.246f, 0.226f, Palette.Gold, 0.045f).Unlined().At(length / 2 - 0.09f, 0).Paired();
        var label = Block(length * 0.36f, 0.246f, 0.1f, Palette.Cream, 0.01f).Unlined();
        return Group(covers, gilding, label);
    }

    /// <summary>Lays upright pieces, made along the x axis, end to end round the board.</summary>
    private static Shape Spans(float roughLength, Func<int, float, Shape> make)
    {
        // One piece fewer than there are joints. Each gets the true length of its step, which
        // differs from the rough one.
        var joints = Joints(roughLength);
        return Repeat(joints.Count - 1, i =>
        {
            var step = joints[i + 1] - joints[i];
            // The first turn lays the piece's height along negative z, out of the board; the
            // second points its x axis along the step: 90 degrees on the left, 0 at the top, -90
            // on the right. In this order its front faces the board on all three sides.
            return make(i, step.Length()).Turned(-90, 0, 0).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)))
                .At((joints[i] + step / 2).AtZ(LevelLayout.GroundZ));
        });
    }

    // Posts lean like everything else that stands, and are raised to stay clear of the spans that meet in them.
    private static Shape Posts(float roughSpacing, Func<int, Shape> make) => Group(Joints(roughSpacing).Select((joint, i) =>
        make(i).Turned(LevelLayout.LeanDegrees, 0, 0).At(joint.X, joint.Y - 0.16f, LevelLayout.GroundZ - 0.18f)));

    private static List<Vector2> Joints(float roughSpacing)
    {
        // The order of the corners sets both the index that pieces get and the way they face.
        Vector2[] corners = [new(-Side, 0), new(-Side, Top), new(Side, Top), new(Side, 0)];
        List<Vector2> joints = [corners[0]];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // An edge of length 10 with 1.05 asked for gives round(9.52) = 10 steps of 1.0. The
            // rough length must stay below twice the edge, or the count is 0 and that edge's end
            // corner is lost.
            var count = (int)MathF.Round(Vector2.Distance(from, to) / roughSpacing);
            // Counting starts at 1 because the edge's first corner is already in the list, as the
            // end of the edge before; from 0, a span of no length would appear at each corner.
            joints.AddRange(Enumerable.Range(1, count).Select(i => Vector2.Lerp(from, to, (float)i / count)));
        }

        return joints;
    }
}
