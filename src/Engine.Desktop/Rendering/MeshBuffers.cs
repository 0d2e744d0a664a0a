using System.Runtime.InteropServices;
using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>A mesh on the graphics card, and the ball that holds it.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly VertexArray<MeshVertex> _triangles;

    public MeshBuffers(Mesh mesh)
    {
        Mesh = mesh;
        var vertices = WithOutwardDirections(mesh.Vertices);
        var indices = mesh.Indices.ToArray();

        // Indices have sixteen bits, so a mesh with more vertices than they can count goes without.
        var indexed = vertices.Length <= ushort.MaxValue;
        if (!indexed)
            vertices = Array.ConvertAll(indices, index => vertices[index]);
        _triangles = new(vertices, indexed ? Array.ConvertAll(indices, index => (ushort)index) : [], [3, 3, 3, 4]);
        Bytes = (long)vertices.Length * Marshal.SizeOf<MeshVertex>();

        var (min, max) = Extent(mesh, Matrix4x4.Identity);
        (Center, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public Mesh Mesh { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    public long Bytes { get; }

    /// <summary>The corners of the upright box that holds the mesh once it is transformed.</summary>
    public static (Vector3 Min, Vector3 Max) Extent(Mesh mesh, in Matrix4x4 transform)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, transform);
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        return (min, max);
    }

    public void DrawSurface() => _triangles.Draw(0, Mesh.Indices.Length);

    public void DrawOutlined() => _triangles.Draw(0, Mesh.OutlinedIndexCount);

    public void Dispose() => _triangles.Dispose();

    // Vertices in one place swell in one direction, or the outline would crack at every hard edge.
    private static MeshVertex[] WithOutwardDirections(ReadOnlySpan<Vertex> vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>(vertices.Length);
        foreach (var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, vertex.Position, out _) += vertex.Normal;

        var result = new MeshVertex[vertices.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var (position, normal, color) = vertices[i];
            var sum = sums[position];
            result[i] = new MeshVertex(position, normal, sum.LengthSquared() > 0.01f ? sum : normal, color);
        }

        return result;
    }

    private readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Outward, Color Color);
}
