using Raylib_cs;

namespace Engine.Desktop.Gl;

/// <summary>Premultiplied colours or depths on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public const int DepthSlot = 1;

    private readonly bool _smooth;

    private Texture(uint id, int width, int height, bool smooth)
    {
        (Id, Width, Height, _smooth) = (id, width, height, smooth);
        if (id != 0)
            SetParameters();
    }

    /// <summary>Zero for a texture that is <see cref="Unfilled"/> still.</summary>
    public uint Id { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public static Texture OfColors(int width, int height, bool smooth = true) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width, height, smooth);

    /// <summary>
    /// Colours that the first <see cref="Fill"/> of the whole texture gives, which is when the driver makes room for them.
    /// Software GL keeps a texture in the process's own memory and clears it when it is made, so a picture's texture made
    /// only once its pixels are painted costs no clearing, and is never held beside the painted pixels of every other new
    /// picture of the frame, which are let go one by one as they are handed over.
    /// </summary>
    public static Texture Unfilled(int width, int height) => new(0, width, height, smooth: true);

    /// <param name="coarse">Of sixteen bits, which are enough for a picture that is only copied into the window.</param>
    public static Texture OfDepths(int width, int height, bool smooth = true, bool coarse = false)
    {
        if (!coarse || !CoarseDepths.IsAvailable)
            return new(Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false), width, height, smooth);

        var id = Rlgl.LoadTextureDepth(1, 1, useRenderBuffer: false);
        Rlgl.EnableTexture(id);
        CoarseDepths.Specify(width, height);
        Rlgl.DisableTexture();
        return new(id, width, height, smooth);
    }

    /// <param name="pixels">Rows of RGBA bytes.</param>
    public void Fill(PixelRect area, nint pixels)
    {
        if (Id != 0)
        {
            Rlgl.UpdateTexture(Id, area.X, area.Y, area.Width, area.Height, PixelFormat.UncompressedR8G8B8A8, (void*)pixels);
            return;
        }

        if (area != new PixelRect(0, 0, Width, Height))
            throw new InvalidOperationException("An unfilled texture is filled whole first.");
        Id = Rlgl.LoadTexture((void*)pixels, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        SetParameters();
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);
    }

    private void SetParameters()
    {
        var filter = _smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }
}
