using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Desktop;

internal static class Browser
{
    /// <summary>Hands the address to the system's opener as a single argument, with no shell, and does not wait.</summary>
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(
                Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started for {address}: {error.Message}");
        }
    }
}
