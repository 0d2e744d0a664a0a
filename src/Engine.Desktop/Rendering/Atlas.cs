using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>One texture shared by small pictures, so that hundreds of sparks and numbers take a single call to draw.</summary>
internal sealed class Atlas
{
    private const int Width = 1280;

    // The busiest board, with thirty balls and their effects, takes some 320 of these rows. What finds no room gets a texture
    // of its own, and the atlas is filled on the driver's side whether it is used or not: 640 rows held 1.2 MB more.
    private const int Height = 400;
    private const int LargestPicture = Width / 5;

    private readonly CellGrid _cells = new(Width, Height);
    private readonly Texture _texture = Texture.OfColors(Width, Height);

    /// <summary>Null for a large picture, or when there is no room.</summary>
    public Patch? Take(int width, int height) =>
        Math.Max(width, height) <= LargestPicture && _cells.Take(width, height) is { } cell
            ? new Patch(_texture, cell, _cells)
            : null;
}
