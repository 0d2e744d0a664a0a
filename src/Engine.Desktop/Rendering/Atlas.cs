using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>One texture shared by small pictures, so that hundreds of sparks and numbers take a single call to draw.</summary>
internal sealed class Atlas
{
    private const int Side = 1280;
    private const int LargestPicture = Side / 5;

    private readonly CellGrid _cells = new(Side, Side);
    private readonly Texture _texture = Texture.OfColors(Side, Side);

    /// <summary>Null for a large picture, or when there is no room.</summary>
    public Patch? Take(int width, int height) =>
        Math.Max(width, height) <= LargestPicture && _cells.Take(width, height) is { } cell
            ? new Patch(_texture, cell, _cells)
            : null;
}
