namespace Engine.Desktop.Gl;

/// <summary>
/// Depths of sixteen bits, half the memory of those the driver picks by itself. A step of them is 0.03 units at the board, 45
/// units from the camera, and 0.15 at a hundred: too coarse to render outlines into, which would show through, but fine for
/// a finished picture, behind which what stands on the scenery is set back by 0.3 units.
/// </summary>
internal static unsafe class CoarseDepths
{
    private const int Texture2D = 0x0DE1;
    private const int DepthComponent = 0x1902;
    private const int DepthComponent16 = 0x81A5;
    private const int UnsignedShort = 0x1403;

    // The drawing layer offers no choice of depth format, so the graphics library is asked directly.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)GlLibrary.Find("glTexImage2D");

    public static bool IsAvailable => TexImage2D != null;

    /// <summary>Gives the bound texture room for that many depths, and no contents.</summary>
    public static void Specify(int width, int height) =>
        TexImage2D(Texture2D, 0, DepthComponent16, width, height, 0, DepthComponent, UnsignedShort, null);
}
