using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Where the program's standard error goes.</summary>
internal static partial class ErrorOutput
{
    private const int StandardError = 2;
    private const int FromHere = 1;
    private const int CannotSeek = 29;
    private const int WindowsStandardError = -12;
    private const int WindowsCharacterDevice = 2;
    private const int WindowsPipe = 3;

    /// <summary>
    /// Whether a line written there is read as it comes: by a player at a terminal, or a console on Windows, or by the
    /// program at the other end of a pipe, such as a script that started the game. What a desktop gives a program that it
    /// starts is read by nobody: no stream at all, the null device, a socket to the system's journal or the session's log
    /// file. A file that a player at a terminal chose counts as nobody too, since it is read later, if at all.
    /// </summary>
    public static bool IsRead => OperatingSystem.IsWindows() ? IsReadOnWindows() : IsReadOnUnix();

    private static unsafe bool IsReadOnUnix()
    {
        if (isatty(StandardError) == 1)
            return true;

        // Of what cannot seek, terminals, pipes and sockets, only a socket has a name.
        if (lseek(StandardError, 0, FromHere) != -1 || Marshal.GetLastPInvokeError() != CannotSeek)
            return false;
        var name = stackalloc byte[256];
        var length = 256;
        return getsockname(StandardError, name, &length) != 0;
    }

    private static bool IsReadOnWindows()
    {
        var handle = GetStdHandle(WindowsStandardError);
        return GetFileType(handle) switch
        {
            WindowsPipe => true,
            // The null device is one as well, and has no console mode.
            WindowsCharacterDevice => GetConsoleMode(handle, out _) != 0,
            _ => false,
        };
    }

    [LibraryImport("libc")]
    private static partial int isatty(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial long lseek(int descriptor, long offset, int whence);

    [LibraryImport("libc")]
    private static unsafe partial int getsockname(int descriptor, byte* address, int* length);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial int GetConsoleMode(nint handle, out int mode);
}
