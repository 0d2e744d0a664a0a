namespace Engine.Graphics;

/// <param name="Color">The surface colour; its alpha is the gloss, from matt at 0 to a hard highlight at 1.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Vertex-coloured triangles that never change. The front of a triangle (a, b, c) is the side that
/// <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    /// <summary>How many of the indices, from the first, get an outline. Small details such as a face come after them.</summary>
    public int OutlinedIndexCount { get; init; } = indices.Length;
}
