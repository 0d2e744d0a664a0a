using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>Where a picture's pixels are, top row first: in a cell of an atlas, or all over a texture of its own.</summary>
internal sealed class Patch(Texture texture, PixelRect area, CellGrid? atlasCells = null) : IDisposable
{
    public Patch(Texture own) : this(own, new PixelRect(0, 0, own.Width, own.Height))
    {
    }

    public Texture Texture => texture;

    public PixelRect Area => area;

    /// <summary>Takes a place in the picture, from (0, 0) at its bottom left to (1, 1), to the texture.</summary>
    public Vector2 Locate(float x, float y)
    {
        // In an atlas the outermost half texel is left out, or the filter would reach the neighbours.
        var inset = new Vector2(atlasCells is null ? 0 : 0.5f);
        var texel = Vector2.Lerp(area.Min + inset, area.Max - inset, new Vector2(x, 1 - y));
        return texel / new Vector2(texture.Width, texture.Height);
    }

    public void Dispose()
    {
        if (atlasCells is null)
            texture.Dispose();
        else
            atlasCells.Release(area);
    }
}
