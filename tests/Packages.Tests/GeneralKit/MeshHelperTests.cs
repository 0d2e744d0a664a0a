/*
 * Checks that MeshHelper.CombineMeshes joins meshes into one with correct triangles and normals,
 * using one triangle facing forward and the same triangle wound backward.
 */
using Engine.Graphics;
using GeneralKit.Help;

namespace Packages.Tests.GeneralKit;

public sealed class MeshHelperTests
{
    [Fact]
    public void Combined_meshes_keep_their_own_triangles_and_get_fresh_normals()
    {
        Vector3[] places = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vertex[] corners = [.. places.Select(at => new Vertex(at, default, Color.White))];
        var (front, back) = (new Mesh(corners, [0, 1, 2]), new Mesh(corners, [0, 2, 1]));

        var combined = MeshHelper.CombineMeshes(front, back, front);

        // Each mesh's indices move up by the vertices before it, so 0, 2, 1 becomes 3, 5, 4.
        Assert.Equal([0, 1, 2, 3, 5, 4, 6, 7, 8], combined.Indices.ToArray());
        Assert.Equal([1, 1, 1, -1, -1, -1, 1, 1, 1], combined.Vertices.ToArray().Select(vertex => vertex.Normal.Z));
        Assert.Equal(Vector3.Zero, front.Vertices[0].Normal);
    }
}
