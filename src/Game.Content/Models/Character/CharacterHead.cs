/*
 * Defines the head with its hair and the separate eyes, smile and gasp. Features are modelled flat
 * at the origin, and OnFace moves them out to the skin and turns them about the centre of the
 * head. The eyes and mouths are then shifted back by EyeLine or MouthCenter, so that they scale
 * about that point, and have to be placed there again by whoever uses them. Only the head goes
 * through EvenlyLit, which needs a finished mesh.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Character;

/// <summary>The meshes of the head, round its centre. All but the cowlick stay inside the tightest helmet.</summary>
internal static class CharacterHead
{
    public const float Radius = 0.35f;

    /// <summary>Where the eyes close to, and the mouth opens from.</summary>
    public static readonly Vector3 EyeLine = new(0, -0.01f, 0);
    /// <summary>
    /// Close to where OnFace puts the smile, 23 degrees down: y is about -0.14 and z about -0.32.
    /// Changing that angle or the radius means changing this as well.
    /// </summary>
    public static readonly Vector3 MouthCenter = new(0, -0.14f, -0.32f);

    public static readonly Color Skin = Color.Hex(0xFFD3AE);
    private static readonly Color Blush = Color.Hex(0xFF9C94);
    private static readonly Color Hair = Color.Hex(0xE8642A);
    private static readonly Color Throat = Color.Hex(0x8A2442);

    /// <summary>
    /// The upper back of the skull is cut away, as the hair covers it.
    /// </summary>
    public static Lazy<Mesh> Head { get; } = new(() => EvenlyLit(MeshBuilder.Build(
        Sphere(Radius, 26).Painted(Skin).Without(point => point.Z > 0.1f && point.Y > 0),
        Ellipsoid(0.05f, 0.065f, 0.04f, 8).Painted(Skin).At(0.345f, -0.06f, -0.03f).Paired(),
        OnFace(Spot(0.058f, 0.04f).Painted(Blush), 38, -18).Paired(),
        OnFace(Spot(0.03f, 0.022f, 0.025f).Painted(Color.Lerp(Skin, Blush, 0.6f)), 0, -11),
        Hairdo().Painted(Hair))));

    public static Lazy<Mesh> Cowlick { get; } = MeshBuilder.Lazy(() => Group(
        Lock(0.065f, new(0, 0.33f, 0), new(0.02f, 0.46f, -0.02f), new(0.14f, 0.52f, -0.04f)),
        Lock(0.05f, new(-0.03f, 0.33f, 0), new(-0.07f, 0.43f, -0.02f), new(-0.15f, 0.45f, -0.03f))).Painted(Hair));

    public static Lazy<Mesh> Eyes { get; } =
        MeshBuilder.Lazy(() => Group(OnFace(Eye(), 22, -2), OnFace(Eye(), -22, -2)).At(-EyeLine));

    public static Lazy<Mesh> Smile { get; } = MeshBuilder.Lazy(() => OnFace(
        Group(
            Patch(Outlines.Symmetric((0, -0.055f), (0.055f, -0.035f), (0.085f, 0.03f), (0, 0.015f)).Smoothed()).Painted(Throat),
            Patch(Outlines.Oval(0.038f, 0.019f, 8)).Painted(Blush).At(0, -0.029f, -0.002f)),
        0, -23).At(-MouthCenter));

    public static Lazy<Mesh> Gasp { get; } =
        MeshBuilder.Lazy(() => OnFace(Patch(Outlines.Oval(0.048f, 0.058f)).Painted(Throat), 0, -26).At(-MouthCenter));

    // Lit as the ball that it is, half of the face would lie in the shade. The normals on its rim, which the outline uses, stay.
    private static Mesh EvenlyLit(Mesh head)
    {
        var vertices = head.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // The front faces negative z, so this is 1 for a normal that points straight ahead and
            // 0 at the rim and behind. Straight ahead, the sum is (-0.4, 0.8, -2) before it is
            // normalised, which tips the light upwards.
            var frontness = MathF.Max(0, -vertex.Normal.Z);
            vertex = vertex with { Normal = Vector3.Normalize(vertex.Normal + new Vector3(-0.4f, 0.8f, -1) * frontness) };
        }

        // Only normals have changed, neither the number nor the order of vertices, so the indices
        // and the outlined count still hold.
        return new Mesh(vertices, head.Indices.ToArray()) { OutlinedIndexCount = head.OutlinedIndexCount };
    }

    /// <summary>
    /// The two highlights lie at a depth of -0.014, just in front of the pupil, which bulges by
    /// 0.012.
    /// </summary>
    private static Shape Eye() => Group(
        Spot(0.057f, 0.078f).Painted(Palette.Ink),
        Patch(Outlines.Circle(0.021f, 8)).At(-0.015f, 0.027f, -0.014f),
        Patch(Outlines.Circle(0.01f, 6)).At(0.018f, -0.027f, -0.014f));

    /// <summary>
    /// The dome is turned to face the front before it is scaled, so width and height are half the
    /// size of the spot as seen, and depth is how far it bulges.
    /// </summary>
    private static Shape Spot(float width, float height, float depth = 0.012f) =>
        Dome(1, 1, 12).Turned(-90, 0, 0).Scaled(width, height, depth).Unlined();

    /// <summary>
    /// The feature has to be moved before it is turned: that swings it round the head and tilts it
    /// with the skin. The extra 0.001 keeps it from sinking into the surface.
    /// </summary>
    private static Shape OnFace(Shape feature, float degreesRight, float degreesUp) =>
        feature.At(0, 0, -Radius - 0.001f).Turned(degreesUp, -degreesRight, 0);

    // A cap over the skull, whose edge is a swept fringe in front and comes down to the neck behind.
    private static Shape Hairdo()
    {
        // The latitude in degrees of the hair's lower edge, at 24 places 15 degrees apart,
        // starting at the middle of the forehead. The back of the head is at index 12, with -42.
        float[] edge =
            [14, 30, 15, 26, 10, -12, 0, -10, -28, -38, -42, -42, -42, -42, -42, -38, -28, -10, 0, -12, 12, 27, 16, 31];
        return Surface(7, edge.Length, (row, column) =>
        {
            // Each column climbs from its edge to 90 degrees at row 7, so they all meet at the
            // crown. The division by 180 is there because SinCosPi takes half turns.
            var (sin, cos) = float.SinCosPi(float.Lerp(edge[column % edge.Length], 90, row / 7f) / 180);
            // The lowest row lies almost on the skin and the others stand out by 0.024, which
            // closes the rim of the cap.
            var radius = Radius + (row == 0 ? 0.006f : 0.024f);
            return Polar(radius * cos, column % edge.Length * 360f / edge.Length, radius * sin);
        });
    }

    /// <summary>
    /// The lock tapers from 1.1 times the radius at its root to a tenth of it at the tip.
    /// </summary>
    private static Shape Lock(float radius, params Vector3[] path) => Tube(path, t => radius * (1.1f - t * t), 8, 6);
}
