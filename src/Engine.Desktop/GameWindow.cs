using Engine.Desktop.Gl;
using Engine.Desktop.Rendering;
using Engine.Pictures;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The native window, which shows a world's screen in proportion. A process has one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float MostOfMonitor = 0.89f;
    private const int LeastHeight = 320;

    // A title bar shows the icon at 16 pixels, a taskbar at 24 to 48 and a switcher larger. Given each size, the system takes
    // the nearest rather than shrinking one picture into a blur.
    private static readonly int[] IconSides = [16, 24, 32, 48, 64, 128];

    private readonly Renderer _renderer;

    /// <param name="fail">Told why no window can be had. It must end the process: the library would go on and crash.</param>
    public GameWindow(DesktopOptions options, Action<string> fail)
    {
        NativeHeap.StopTrimming();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        WindowOpening.Open(WidthFor(options.WindowHeight), options.WindowHeight, options.Title, flags, fail);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        FitToMonitor(options.WindowHeight);
        if (options.Icon is { } icon && !OperatingSystem.IsMacOS())
            SetIcon(icon);
        _renderer = new Renderer(options.Border);
        _renderer.WarmUp(ScreenArea);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    internal static bool IsMinimized => Raylib.IsWindowMinimized();

    private static PixelRect ScreenArea => Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Takes a point of the window, counted from its top left, to <see cref="Screen"/> units.</summary>
    internal static Vector2 ToScreen(Vector2 point)
    {
        var area = Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return (new Vector2(point.X, Raylib.GetScreenHeight() - point.Y) - area.Min) / area.Size * Screen.Size;
    }

    public void Show(World world)
    {
        if (_renderer.Draw(world, ScreenArea))
            Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    /// <summary>The largest rectangle of the screen's shape in the middle of the window.</summary>
    private static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        var fitting = WidthFor(windowHeight) <= windowWidth ? windowHeight : (int)(windowWidth * Screen.Height / Screen.Width);
        var height = Math.Max(2, fitting);
        return new PixelRect((windowWidth - WidthFor(height)) / 2, (windowHeight - height) / 2, WidthFor(height), height);
    }

    private static void FitToMonitor(int wantedHeight)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var height = Math.Min(wantedHeight, (int)(room.Y * MostOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }

    internal static void SetIcon(Func<int, Painting> iconFor)
    {
        var straight = new uint[IconSides.Sum(side => side * side)];
        var images = stackalloc Image[IconSides.Length];
        fixed (uint* first = straight)
        {
            var next = first;
            for (var index = 0; index < IconSides.Length; index++)
            {
                var (side, icon) = (IconSides[index], iconFor(IconSides[index]));
                using var painted = icon.Render(icon.Size, side, side);
                using var pixels = painted.PeekPixels();
                pixels.ReadPixels(painted.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul), (nint)next, painted.RowBytes);
                images[index] = new Image
                {
                    Data = next,
                    Width = side,
                    Height = side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                next += side * side;
            }
            // The library copies the pixels before it returns.
            Raylib.SetWindowIcons(images, IconSides.Length);
        }
    }
}
