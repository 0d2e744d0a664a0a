/*
 * Holds each quad as two triangles in an array, and copies the filled part to the vertex array at
 * the first Draw after an Add. A frame goes Clear, then its Adds, then Draws, whose ranges count
 * quads and not vertices.
 */
using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>Quads that are written anew for each frame. It grows to the most that was ever asked of it.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private const int VerticesPerQuad = 6;

    private QuadVertex[] _vertices = new QuadVertex[64 * VerticesPerQuad];
    private VertexArray<QuadVertex>? _triangles;
    private bool _sent;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <param name="corners">Four, in order round the quad.</param>
    public void Add(params ReadOnlySpan<QuadVertex> corners)
    {
        if (Count * VerticesPerQuad == _vertices.Length)
        {
            // The vertex array was made for the old length, so it is dropped and the next Draw
            // makes one that fits.
            Array.Resize(ref _vertices, 2 * _vertices.Length);
            _triangles?.Dispose();
            _triangles = null;
        }

        var triangles = _vertices.AsSpan(Count++ * VerticesPerQuad);
        // Corners 0, 1, 2 make one triangle and 2, 3, 0 the other, sharing a diagonal.
        corners[..3].CopyTo(triangles);
        corners[2..].CopyTo(triangles[3..]);
        triangles[5] = corners[0];
        _sent = false;
    }

    public void Draw(int first, int count)
    {
        _triangles ??= new VertexArray<QuadVertex>(_vertices, [], [4, 4, 4], changing: true);
        if (!_sent)
            _triangles.Overwrite(_vertices.AsSpan(0, Count * VerticesPerQuad));
        _sent = true;
        GlState.KeepAllFaces();
        _triangles.Draw(first * VerticesPerQuad, count * VerticesPerQuad);
    }

    public void Dispose() => _triangles?.Dispose();
}
