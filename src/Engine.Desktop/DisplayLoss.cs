using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Hears of the X display going away, as when the session ends. Xlib ends the process as soon as it has said so, so what is to
/// be kept must be kept while it is being told.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string Library = "libX11.so.6";

    private static Action? _onLost;

    /// <summary>Does nothing where the window is not on X.</summary>
    /// <param name="onLost">Runs on the thread that drives the window, between two frames or inside a drawing.</param>
    public static void Watch(Action onLost)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        // The same library as the window's, so its handler is the one that the window's connection calls.
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            _onLost = onLost;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&OnConnectionLost);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        _onLost?.Invoke();
        return 0;
    }
}
