namespace Engine.Desktop.Gl;

/// <summary>Triangles on the graphics card, whose vertices are made of floats alone.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="indices">Empty when the vertices are to be drawn in their order.</param>
    /// <param name="attributeSizes">How many floats each of the shader's inputs takes, in order.</param>
    public VertexArray(
        ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<int> attributeSizes, bool changing = false)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (T* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), changing);
        fixed (ushort* data = indices)
            _indices = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);

        for (int attribute = 0, offset = 0; attribute < attributeSizes.Length; attribute++)
        {
            Rlgl.SetVertexAttribute((uint)attribute, attributeSizes[attribute], Rlgl.FLOAT, false, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
            offset += attributeSizes[attribute] * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    public void Overwrite(ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(T), 0);
    }

    /// <summary>Draws that stretch of the indices, or of the vertices when there are none.</summary>
    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0)
            Rlgl.DrawVertexArray(first, count);
        else
            Rlgl.DrawVertexArrayElements(first, count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
