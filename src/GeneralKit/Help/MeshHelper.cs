/*
 * Joins meshes into one by appending their vertices and shifting their indices to match, then
 * replaces the normals.
 */
using Engine.Graphics;

namespace GeneralKit.Help;

public static class MeshHelper
{
    /// <summary>A new mesh of all the given triangles, in order, with its normals worked out afresh.</summary>
    public static Mesh CombineMeshes(params Mesh[] meshes)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var mesh in meshes)
        {
            // The shift is the number of vertices gathered so far, so the mesh's own vertices must
            // be added only afterwards. After a mesh of 4 vertices, index 0 becomes 4.
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh(WithFreshNormals(vertices, indices), [.. indices]);
    }

    private static Vertex[] WithFreshNormals(List<Vertex> vertices, List<int> indices)
    {
        var sums = new Vector3[vertices.Count];
        foreach (var corners in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            // The cross product's length is twice the triangle's area, so larger triangles weigh
            // more in a shared vertex's normal.
            foreach (var corner in corners)
                sums[corner] += Vector3.Cross(b - a, c - a);
        }

        // A vertex with a zero sum, such as one in no triangle, keeps a zero normal, as
        // normalizing it would give not-a-number.
        return [.. vertices.Zip(sums, (vertex, sum) => vertex with { Normal = sum == default ? sum : Vector3.Normalize(sum) })];
    }
}
