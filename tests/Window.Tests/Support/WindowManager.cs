using System.Runtime.InteropServices;

namespace Window.Tests.Support;

/// <summary>The two things that a window manager would do to a window, on a display that has none.</summary>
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

    private static void Connect(string displayName, Action<nint> act)
    {
        lock (OneCaller)
        {
            var display = XOpenDisplay(displayName);
            act(display);
            XCloseDisplay(display);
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
    private static partial void XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint* data, int count);
}
