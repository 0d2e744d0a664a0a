using Engine.Desktop.Gl;
using Engine.Pictures;

namespace Engine.Desktop.Rendering;

/// <summary>Gives pictures their pixels, top row first, and keeps those that were shown lately.</summary>
internal sealed class PictureTextures
{
    private const int LongestSide = 4096;
    private const int ScreenfulsKept = 8;
    private const int BytesPerPixel = 4;

    // Counted on top of a texture's pixels, so that tiny ones cannot pile up without end.
    private const int Upkeep = 8 << 10;

    private static readonly Painting Plain = new(1, 1, canvas => canvas.Clear(Color.White.ToSkia()));

    private readonly RecentCache<Rendition, Texture> _textures;
    private readonly MeshPainter _meshes;

    public PictureTextures(MeshPainter meshes)
    {
        _meshes = meshes;
        _textures = new(Render, texture => (long)texture.Width * texture.Height * BytesPerPixel + Upkeep);
    }

    /// <param name="box">The box that the picture lays itself out in, in screen units.</param>
    public Texture Get(Picture? picture, Vector2 box, Vector2 pixels) => _textures.Get(picture is null
        ? new Rendition(Plain, Vector2.One, 1, 1)
        : new Rendition(picture, box, Whole(pixels.X), Whole(pixels.Y)));

    public void EndFrame(PixelRect screen) => _textures.EndFrame((long)screen.Width * screen.Height * BytesPerPixel * ScreenfulsKept);

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private Texture Render(Rendition rendition)
    {
        var (picture, box, width, height) = rendition;
        try
        {
            if (picture is Portrait portrait)
                return PortraitStudio.Shoot(portrait, Math.Max(width, height), _meshes);

            using var bitmap = ((Painting)picture).Render(box, width, height);
            return Texture.OfColors(width, height, bitmap.GetPixels());
        }
        catch (Exception error)
        {
            // One broken picture is left blank, like a component whose hook fails: the frame goes on.
            Log.Error(error);
            using var blank = new Painting(1, 1, _ => { }).Render(Vector2.One, 1, 1);
            return Texture.OfColors(1, 1, blank.GetPixels());
        }
    }

    private readonly record struct Rendition(Picture Picture, Vector2 Box, int Width, int Height);
}
