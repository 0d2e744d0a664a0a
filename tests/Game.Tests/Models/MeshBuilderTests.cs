/*
 * Verifies the geometry that MeshBuilder makes from the shapes of the kit. A table pairs sample
 * solids with the volumes they should have, and one test takes each through checks of volume,
 * closedness, winding and normals. A second test looks at how paint, gloss and the outline flag
 * end up in the vertex colours and the index order.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Tests.Models;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes are worked out by formula. The bent tube, for one, has two stretches of length 5
    /// and a radius of 0.1, so about 3.14 * 0.01 * 10 = 0.31.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1, 32), 4.19f),
        ["mirrored pair"] = (Ellipsoid(1, 0.5f, 1, 32).At(2, 0).Paired(), 4.19f),
        ["striped cylinder"] = (Cylinder(1, 2, 32).Striped(1, Color.Black, Color.White), 6.28f),
        ["ring"] = (Ring(2, 0.5f, 32, 24), 9.87f),
        ["box"] = (Box(1, 2, 3).Turned(10, 20, 30), 6),
        ["bent tube"] = (Tube([new(0, 0, 0), new(0, 0, 5), new(0, 3, 9)], 0.1f, 32, 16), 0.32f),
        ["clockwise slab with a notch"] = (Slab(Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1), 3),
        ["cushion"] = (Cushion(Outlines.Circle(1, 32), 1), 1.64f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_with_one_normal_at_each_point(string name)
    {
        var mesh = MeshBuilder.Build(Solids[name].Shape);
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to that
        // of the solid. Triangles wound inwards count as negative, so a solid turned inside out
        // gives a ratio near -1.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.05f);

        var edges = triangles.SelectMany(t => t.Select((from, i) => (From: from.Position, To: t[(i + 1) % 3].Position)))
            .ToHashSet();
        // In a closed surface the neighbour runs along a shared edge the other way. Positions are
        // compared exactly, so even a hairline seam fails.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));

        Assert.All(triangles, t => Assert.True(Vector3.Dot(
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position),
            t[0].Normal + t[1].Normal + t[2].Normal) > 0));
        Assert.All(mesh.Vertices.ToArray().GroupBy(vertex => vertex.Position, vertex => vertex.Normal),
            normals => Assert.Equal(1, Assert.Single(normals.Distinct()).Length(), 0.001f));
    }

    [Fact]
    public void Unlined_details_come_last_and_gloss_travels_in_the_alpha()
    {
        var mesh = MeshBuilder.Build(Sphere(1).Painted(Color.Black).Unlined(), Box(1, 1, 1).Glossy(0.5f));
        var colors = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Color).ToArray();

        Assert.Equal([Color.White.WithAlpha(0.5f)], colors[..mesh.OutlinedIndexCount].Distinct());
        Assert.Equal([Color.Black.WithAlpha(0)], colors[mesh.OutlinedIndexCount..].Distinct());
    }
}
