/*
 * Finds a program's window by its title and then works it from outside, by xdotool for mouse,
 * focus and size and by WindowManager for closing, minimizing and properties. The constructors
 * return only once they have a window id, which the other members rely on. Points are given in the
 * game's units, with y going up, and are converted from the window's bounds at that moment, so
 * they still hold after a resize.
 */
using System.Globalization;

namespace Window.Tests.Support;

/// <summary>A program's window, worked and looked at in the units of the game's screen.</summary>
internal sealed class ShownWindow
{
    private readonly VirtualDisplay _display;
    private nint _id;

    public ShownWindow(VirtualDisplay display, string title)
    {
        _display = display;
        // Parsing fails on no id and also on several lines of ids, so this waits until exactly one
        // window matches.
        Wait.Until(
            () => nint.TryParse(display.Do("search", "--onlyvisible", "--name", $"^{title}$"), out _id),
            () => $"No window \"{title}\"");
    }

    /// <summary>The window of that title that is shown beside <paramref name="besides"/>, as another copy's.</summary>
    public ShownWindow(VirtualDisplay display, string title, ShownWindow besides)
    {
        _display = display;
        Wait.Until(() => (_id = Other()) != 0, () => $"No second window \"{title}\"");

        // Gives 0 while only the known window is listed, which keeps the wait going.
        nint Other() => display.Do("search", "--onlyvisible", "--name", $"^{title}$").Split('\n')
            .Select(line => nint.TryParse(line, out var id) ? id : 0)
            .FirstOrDefault(id => id != 0 && id != besides._id);
    }

    /// <summary>In pixels of the display, from its top left.</summary>
    public Rect Bounds
    {
        get
        {
            var values = _display.Do("getwindowgeometry", "--shell", _id).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Rect(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public void Resize(int width, int height) => _display.Do("windowmove", _id, 0, 0, "windowsize", "--sync", _id, width, height);

    public void Focus() => _display.Do("windowfocus", "--sync", _id);

    public void MoveMouse(float x, float y)
    {
        var (column, row) = ToPixel(x, y);
        _display.Do("mousemove", column, row);
    }

    public void Click(float x, float y)
    {
        MoveMouse(x, y);
        _display.Do("click", 1);
    }

    /// <summary>
    /// Read from the display's screen, so whatever covers the window there is what is seen.
    /// </summary>
    public int ColorAt(float x, float y)
    {
        var (column, row) = ToPixel(x, y);
        return _display.PixelAt(column, row);
    }

    /// <summary>
    /// Only sends a request, so the program may still be running when this returns.
    /// </summary>
    public void Close() => WindowManager.Close(_display.Name, _id);

    public void SetMinimized(bool minimized) => WindowManager.SetMinimized(_display.Name, _id, minimized);

    public IReadOnlyList<int> IconSides => WindowManager.IconSides(_display.Name, _id);

    public string Class => WindowManager.WindowClass(_display.Name, _id);

    private (int Column, int Row) ToPixel(float x, float y)
    {
        var bounds = Bounds;
        // The smaller ratio fits the whole game screen in, centred, with any spare room split
        // between two opposite sides. At scale 2, a point 10 units above the centre lies 20 pixels
        // above it.
        var scale = Math.Min(bounds.Width / Screen.Width, bounds.Height / Screen.Height);
        var pixel = bounds.Center + (new Vector2(x, Screen.Height - y) - Screen.Center) * scale;
        return ((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
    }
}
