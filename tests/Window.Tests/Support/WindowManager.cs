using System.Runtime.InteropServices;

namespace Window.Tests.Support;

/// <summary>What a window manager would do with a window, on a display that has none.</summary>
internal static unsafe partial class WindowManager
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, NormalState = 1, IconicState = 3;

    private static readonly Lock OneCaller = new();

    public static void Close(string displayName, nint window) => Connect(displayName, display =>
    {
        // An XEvent is 24 longs, of which a client message uses the type, window, kind, format and first datum.
        var message = stackalloc nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
    });

    public static void SetMinimized(string displayName, nint window, bool minimized) => Connect(displayName, display =>
    {
        var property = XInternAtom(display, "WM_STATE", 0);
        var state = stackalloc nint[] { minimized ? IconicState : NormalState, 0 };
        XChangeProperty(display, window, property, property, 32, 0, state, 2);
    });

    /// <summary>The side of each picture that the window offers a taskbar as its icon, in the order given.</summary>
    public static IReadOnlyList<int> IconSides(string displayName, nint window) => Connect(displayName, display =>
    {
        const nint AnyType = 0, AsMuchAsThereIs = int.MaxValue / 4;
        var property = XInternAtom(display, "_NET_WM_ICON", 0);
        XGetWindowProperty(display, window, property, 0, AsMuchAsThereIs, 0, AnyType,
            out _, out _, out var count, out _, out var data);
        // Each picture is its width and height, then as many pixels, each in a long of its own.
        var sides = new List<int>();
        var values = (nint*)data;
        for (nint at = 0; at + 1 < count; at += 2 + values[at] * values[at + 1])
            sides.Add((int)values[at]);
        if (data != 0)
            XFree(data);
        return sides;
    });

    /// <summary>The window's class, the second of the two names in its <c>WM_CLASS</c>, by which a desktop groups windows.</summary>
    public static string WindowClass(string displayName, nint window) => Connect(displayName, display =>
    {
        const nint AnyType = 0, Enough = 1024;
        XGetWindowProperty(display, window, XInternAtom(display, "WM_CLASS", 0), 0, Enough, 0, AnyType,
            out _, out _, out var count, out _, out var data);
        // The instance's name and the class's, each ended by a zero byte.
        var names = data == 0 ? "" : Marshal.PtrToStringUTF8(data, (int)count);
        if (data != 0)
            XFree(data);
        return names.Split('\0') is [_, var name, ..] ? name : "";
    });

    private static void Connect(string displayName, Action<nint> act) => Connect(displayName, display =>
    {
        act(display);
        return 0;
    });

    private static T Connect<T>(string displayName, Func<nint, T> ask)
    {
        lock (OneCaller)
        {
            var display = XOpenDisplay(displayName);
            var answer = ask(display);
            XCloseDisplay(display);
            return answer;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int actualFormat, out nint count, out nint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial void XFree(nint data);

    [LibraryImport(Library)]
    private static partial void XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);
}
