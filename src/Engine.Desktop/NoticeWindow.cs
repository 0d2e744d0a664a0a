/*
 * Opens a window just tall enough for a wrapped line and a button, and blocks until the player
 * closes it. Show paints the sheet with its line, and the button's face, once each as textures
 * while the window is still hidden; the loop then only draws them and watches the input. Layout,
 * mouse positions and drawing share the window's units, and Upload converts to the monitor's
 * pixels. The window has to be open before Upload runs, and the textures are freed before it
 * closes.
 */
using Engine.Pictures;
using Engine.Text;
using Raylib_cs;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// A small window that shows a notice, in place of the game, until the player closes it: by its button, Enter or Escape, or
/// the close box.
/// </summary>
internal static unsafe class NoticeWindow
{
    private const int Width = 560;
    private const float Margin = 44;
    private const float ButtonGap = 28;
    private const float BottomMargin = 31;
    private const float PressedScale = 0.94f;

    private static readonly Vector2 ButtonSize = new(220, 96);
    private static readonly Vector2 LabelRoom = ButtonSize - new Vector2(40, 30);

    /// <param name="fail">Told why no window can be had; it must end the process.</param>
    public static void Show(string title, Func<int, Painting>? icon, Notice notice, Action<string> fail)
    {
        var look = notice.Look;
        var line = new TextBlock(notice.Text, look.Style with { Wraps = true }, new(Width - 2 * Margin, float.PositiveInfinity));
        // The line may be 472 wide and as tall as it needs. One that is 60 tall gives 44 + 60 + 28
        // + 96 + 31 = 259, and puts the button's top at 259 - 31 - 96 = 132.
        var height = (int)MathF.Ceiling(Margin + line.Size.Y + ButtonGap + ButtonSize.Y + BottomMargin);
        var button = new Rect((Width - ButtonSize.X) / 2, height - BottomMargin - ButtonSize.Y, ButtonSize.X, ButtonSize.Y);

        WindowOpening.Open(Width, height, title, ConfigFlags.HiddenWindow, fail);
        if (icon is not null && !OperatingSystem.IsMacOS())
            GameWindow.SetIcon(icon);
        Center(Width, height);

        var sheet = Upload(new Vector2(Width, height), canvas =>
        {
            canvas.Clear(look.Background.ToSkia());
            Place(canvas, look.Sheet, new Vector2(Width, height) / 2, new Vector2(Width, height));
            Place(canvas, line.Picture, new Vector2(Width / 2f, Margin + line.Size.Y / 2));
        });
        var label = new TextBlock(notice.Button, look.Label, LabelRoom);
        var face = Upload(ButtonSize, canvas =>
        {
            Place(canvas, look.Button, ButtonSize / 2, ButtonSize);
            // The canvas counts downward, so a rise is subtracted.
            Place(canvas, label.Picture, ButtonSize / 2 - new Vector2(0, look.LabelRise));
        });

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        WaitForTheClose(sheet, face, button);
        Raylib.UnloadTexture(sheet);
        Raylib.UnloadTexture(face);
        Raylib.CloseWindow();
    }

    private static void WaitForTheClose(Texture2D sheet, Texture2D face, Rect button)
    {
        var mouse = new Mouse();
        var pressedOnButton = false;
        Raylib.SetTargetFPS(60);
        // The library's exit key, Escape, closes it as the close box does.
        while (!Raylib.WindowShouldClose() && !IsEnterPressed())
        {
            var wasDown = mouse.IsDown;
            mouse.Read();
            var over = button.Contains(Raylib.GetMousePosition());
            // A press is remembered by where it began, so dragging onto the button and letting go
            // there does nothing, nor does dragging off it before letting go. A click that fell
            // whole between two polls counts if the pointer is over the button now.
            if (mouse.IsDown && !wasDown)
                pressedOnButton = over;
            else if (over && (mouse.ClickedUnseen || (wasDown && !mouse.IsDown && pressedOnButton)))
                return;
            else if (!mouse.IsDown)
                pressedOnButton = false;

            var scale = pressedOnButton && over ? PressedScale : 1;
            var shown = Rect.Around(button.Center, button.Size * scale);
            Raylib.BeginDrawing();
            Draw(sheet, new Rect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            Draw(face, shown);
            // EndDrawing also polls the input and waits out the frame, so the loop makes neither
            // call itself.
            Raylib.EndDrawing();
        }
    }

    // From the queue of keys that went down, since a key let go within the same frame is up by the next.
    private static bool IsEnterPressed()
    {
        // Reads the queue to its end, so keys other than Enter are dropped rather than left for
        // the next frame.
        var pressed = false;
        while (Raylib.GetKeyPressed() is > 0 and var key)
            pressed |= (KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter;
        return pressed;
    }

    private static void Draw(Texture2D texture, Rect where) => Raylib.DrawTexturePro(
        texture, new(0, 0, texture.Width, texture.Height), new(where.X, where.Y, where.Width, where.Height), Vector2.Zero, 0,
        Raylib_cs.Color.White);

    private static void Center(int width, int height)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // Without a monitor's size there is no middle to find, and the window stays where it was
        // opened.
        if (room.Y <= 0)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Paints it in a box of its own size unless told another, in units of the window.</summary>
    private static void Place(SKCanvas canvas, Painting picture, Vector2 center, Vector2? box = null)
    {
        var size = box ?? picture.Size;
        var corner = center - size / 2;
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        picture.Paint(canvas, size, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        canvas.Restore();
    }

    /// <summary>Paints at the window's own pixel density, which a high-density monitor doubles.</summary>
    private static Texture2D Upload(Vector2 size, Action<SKCanvas> paint)
    {
        // A window 560 wide that renders 1120 pixels has a density of 2, so the face of 220 by 96
        // is painted at 440 by 192.
        var density = Raylib.GetRenderWidth() / (float)Raylib.GetScreenWidth();
        var (width, height) = ((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        using var bitmap = Painting.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(density);
            paint(canvas);
        }

        // The library's default blend multiplies by alpha itself, so premultiplied colours would
        // darken soft edges; they are converted to straight ones first.
        var straight = new uint[width * height];
        fixed (uint* pixels = straight)
        {
            using var painted = bitmap.PeekPixels();
            painted.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)pixels, bitmap.RowBytes);
            // The pixels are copied to the graphics card during this call, so the array needs to
            // stay pinned no longer than that.
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
