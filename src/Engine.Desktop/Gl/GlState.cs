using Raylib_cs;

namespace Engine.Desktop.Gl;

/// <summary>The few switches of the graphics context that the renderer uses. Each pass sets what it needs.</summary>
internal static unsafe class GlState
{
    private const int LessOrEqual = 0x0203;
    private const int GreaterOrEqual = 0x0206;

    // The drawing layer sets the depth test once, to pass what is no farther, and offers no call to change it.
    private static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)GlLibrary.Find("glDepthFunc");

    /// <summary>Whether <see cref="DepthUse.Overwrite"/> may be used.</summary>
    public static bool CanOverwriteDepths => DepthFunc != null;

    /// <summary>Every colour is premultiplied, so one blend serves all: an additive colour is one whose alpha is 0.</summary>
    public static void Initialize() => Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

    public static void DrawIntoWindow(PixelRect area)
    {
        Rlgl.DisableFramebuffer();
        Viewport(area);
    }

    public static void Viewport(PixelRect area) => Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);

    public static void Clip(PixelRect? area)
    {
        if (area is not { } kept)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor(kept.X, kept.Y, kept.Width, kept.Height);
    }

    /// <summary>Resets colours and depths, in the area or everywhere.</summary>
    public static void Clear(Color color, PixelRect? area = null)
    {
        Clip(area);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
        Rlgl.ClearScreenBuffers();
        Clip(null);
    }

    public static void Use(DepthUse depth, bool blend)
    {
        if (depth == DepthUse.Ignore)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (depth is DepthUse.TestAndWrite or DepthUse.Overwrite)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        if (DepthFunc != null)
            DepthFunc(depth == DepthUse.Overwrite ? GreaterOrEqual : LessOrEqual);

        if (blend)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    /// <summary>Draws only the triangles that wind that way on the screen.</summary>
    public static void KeepFaces(bool clockwise)
    {
        const int cullFront = 0, cullBack = 1;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(clockwise ? cullFront : cullBack);
    }

    public static void KeepAllFaces() => Rlgl.DisableBackfaceCulling();

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
