using Raylib_cs;

namespace Engine.Desktop.Gl;

/// <summary>Premultiplied colours or depths on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public const int DepthSlot = 1;

    private Texture(uint id, int width, int height, bool smooth)
    {
        (Id, Width, Height) = (id, width, height);
        var filter = smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public static Texture OfColors(int width, int height, bool smooth = true) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width, height, smooth);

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
    public void Fill(PixelRect area, nint pixels) =>
        Rlgl.UpdateTexture(Id, area.X, area.Y, area.Width, area.Height, PixelFormat.UncompressedR8G8B8A8, (void*)pixels);

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
