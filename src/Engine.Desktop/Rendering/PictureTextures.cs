using Engine.Desktop.Gl;
using Engine.Pictures;

namespace Engine.Desktop.Rendering;

/// <summary>Gives pictures their pixels, and keeps those that were shown lately.</summary>
internal sealed class PictureTextures : IDisposable
{
    private const int LongestSide = 4096;
    private const int BytesPerPixel = 4;

    // Counted on top of a texture's pixels, so that tiny ones cannot pile up without end.
    private const int Upkeep = 8 << 10;

    private static readonly Painting Plain = new(1, 1, canvas => canvas.Clear(Color.White.ToSkia()));
    private static readonly Painting Blank = new(1, 1, _ => { });

    private readonly RecentCache<Rendition, Patch> _textures;
    private readonly MeshPainter _meshes;
    private readonly PaintShop _shop;
    private readonly Atlas? _atlas;

    public PictureTextures(MeshPainter meshes, PaintShop shop, Atlas? atlas = null)
    {
        (_meshes, _shop, _atlas) = (meshes, shop, atlas);
        _textures = new(Render, patch => (long)patch.Area.Width * patch.Area.Height * BytesPerPixel + Upkeep);
    }

    /// <summary>The patch may be drawn once the paint shop has finished.</summary>
    /// <param name="box">The box that the picture lays itself out in, in screen units.</param>
    public Patch Get(Picture? picture, Vector2 box, Vector2 pixels) => _textures.Get(picture is null
        ? new Rendition(Plain, Vector2.One, 3, 3)
        : new Rendition(picture, box, Whole(pixels.X), Whole(pixels.Y)));

    /// <summary>Drops what this frame did not use, oldest first, down to that many screens' worth of pixels.</summary>
    public void EndFrame(PixelRect screen, int screenfulsKept) =>
        _textures.EndFrame((long)screen.Width * screen.Height * BytesPerPixel * screenfulsKept);

    public void Dispose() => _textures.Dispose();

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private Patch Render(Rendition rendition)
    {
        var (picture, box, width, height) = rendition;
        if (picture is Portrait portrait)
            return new Patch(PortraitStudio.Shoot(portrait, Math.Max(width, height), _meshes));

        var patch = _atlas?.Take(width, height) ?? new Patch(Texture.Unfilled(width, height));
        try
        {
            _shop.Order((Painting)picture, box, patch);
        }
        catch (Exception error)
        {
            // One broken painting is left blank, like a component whose hook fails: the frame goes on.
            Log.Error(error);
            _shop.Order(Blank, box, patch);
        }

        return patch;
    }

    private readonly record struct Rendition(Picture Picture, Vector2 Box, int Width, int Height);
}
