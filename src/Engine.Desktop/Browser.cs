using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>
/// Hands addresses to the system's opener, and tells when it gave up. The opener is never waited for: it is looked at once a
/// frame, for as long as it could still fail.
/// </summary>
/// <param name="opener">How to start the opener for an address; the system's own unless a test gives another.</param>
internal sealed class Browser(Action<Uri> notOpened, Func<Uri, ProcessStartInfo>? opener = null)
{
    // An opener that runs longer has started a browser in the foreground, whose own exit says nothing of the page.
    internal static readonly TimeSpan WatchTime = TimeSpan.FromSeconds(20);

    private readonly Func<Uri, ProcessStartInfo> _opener = opener ?? SystemOpener;
    private readonly List<(Process Opener, Uri Address, long Since)> _watched = [];

    /// <summary>How many openers are still looked at.</summary>
    internal int Watched => _watched.Count;

    public void Open(Uri address)
    {
        var opener = _opener(address);
        try
        {
            if (Process.Start(opener) is { } started)
                _watched.Add((started, address, Stopwatch.GetTimestamp()));
        }
        catch (Win32Exception error)
        {
            // The runtime's own message names the working folder, which is the player's and not the game's: the log keeps to
            // the opener's name and the system's reason.
            var reason = new Win32Exception(error.NativeErrorCode).Message;
            Log.Warning($"No browser could be started for {address}: {Path.GetFileName(opener.FileName)}: {reason}");
            notOpened(address);
        }
    }

    /// <summary>Reports each opener that has ended in failure since the last look, and forgets those that are done.</summary>
    public void Poll()
    {
        for (var i = _watched.Count - 1; i >= 0; i--)
        {
            var (started, address, since) = _watched[i];
            var hasEnded = started.HasExited;
            if (!hasEnded && Stopwatch.GetElapsedTime(since) < WatchTime)
                continue;

            _watched.RemoveAt(i);
            if (hasEnded && started.ExitCode != 0)
            {
                var name = Path.GetFileName(started.StartInfo.FileName);
                Log.Warning($"No browser could show {address}: {name} ended with code {started.ExitCode}.");
                notOpened(address);
            }

            started.Dispose();
        }
    }

    /// <summary>Passes the address as a single argument, with no shell.</summary>
    private static ProcessStartInfo SystemOpener(Uri address) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(
            Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address.AbsoluteUri])
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
}
