using Raylib_cs;

namespace Engine.Desktop.Gl;

/// <summary>A picture with depths that can be drawn into, and then drawn from.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly Texture _depths;
    private bool _ownsColors = true;

    /// <param name="coarseDepths">Depths of sixteen bits, for a picture that is only copied into the window.</param>
    public RenderTarget(int width, int height, bool smooth = true, bool coarseDepths = false)
    {
        Colors = Texture.OfColors(width, height, smooth: smooth);
        _depths = Texture.OfDepths(width, height, smooth, coarseDepths);
        Rlgl.FramebufferAttach(
            _framebuffer, Colors.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, _depths.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public Texture Colors { get; }

    public PixelRect Area => new(0, 0, Colors.Width, Colors.Height);

    public void DrawInto(PixelRect area)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        GlState.Viewport(area);
    }

    public void DrawFrom()
    {
        Colors.Bind();
        _depths.Bind(Texture.DepthSlot);
    }

    /// <summary>Hands the colours over to the caller, so that they outlive the target.</summary>
    public Texture TakeColors()
    {
        _ownsColors = false;
        return Colors;
    }

    public void Dispose()
    {
        // This frees the depths too.
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (_ownsColors)
            Colors.Dispose();
    }
}
