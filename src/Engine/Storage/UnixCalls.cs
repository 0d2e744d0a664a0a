using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// The few calls of the C library that .NET does not offer: opening a file without following a link or waiting for a pipe's
/// other end, asking what it is that was opened, and locking it. Linux and macOS, on x64 and Arm64.
/// </summary>
internal static unsafe class UnixCalls
{
    public const int RegularFile = 0x8000, Pipe = 0x1000, Socket = 0xC000, Directory = 0x4000;

    private const int FileTypeMask = 0xF000;
    private const int LockShared = 1, LockExclusive = 2, LockNoWait = 4;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64;

    // Where the layout of struct stat and the flags below are known.
    private static readonly bool IsKnown = (OperatingSystem.IsLinux() || IsMac)
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static readonly delegate* unmanaged<byte*, int, int> OpenCall = (delegate* unmanaged<byte*, int, int>)Export("open");
    private static readonly delegate* unmanaged<int, int, int> LockCall = (delegate* unmanaged<int, int, int>)Export("flock");
    private static readonly (nint Call, int Version) Stat = StatCall();

    /// <summary>Whether this system has the calls.</summary>
    public static bool IsAvailable { get; } = IsKnown && OpenCall != null && LockCall != null && Stat.Call != 0;

    // The flags differ between the two systems, and O_NOFOLLOW between Linux's processors as well.
    private static int WriteOnly => 1;

    private static int Truncate => IsMac ? 0x400 : 0x200;

    private static int NoFollow => IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

    private static int NoWait => IsMac ? 0x4 : 0x800;

    private static int NoTerminal => IsMac ? 0x20000 : 0x100;

    private static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;

    // The errno values that mean something here.
    public static int NoSuchFile => 2;

    public static int NoReader => 6;

    public static int IsLink => IsMac ? 62 : 40;

    public static int WouldBlock => IsMac ? 35 : 11;

    public static int IsFolder => 21;

    public static int NotAllowed => 13;

    /// <summary>
    /// Opens what stands at the path itself, never what a link there leads to, without ever waiting for the other end of a
    /// pipe, and without creating anything. Null, with the errno, when it cannot be opened; a link gives <see cref="IsLink"/>.
    /// </summary>
    /// <param name="truncate">Empties a regular file opened for writing.</param>
    public static SafeFileHandle? Open(string path, bool write, out int error, bool truncate = false)
    {
        var flags = NoWait | NoTerminal | CloseOnExec | (write ? WriteOnly : 0) | (truncate ? Truncate : 0)
            | NoFollow;
        var name = System.Text.Encoding.UTF8.GetBytes(path + '\0');
        int descriptor;
        fixed (byte* start = name)
        {
            // open takes a third argument only with O_CREAT, which is never given here: files are created by .NET.
            Marshal.SetLastSystemError(0);
            descriptor = OpenCall(start, flags);
            error = Marshal.GetLastSystemError();
        }

        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>What the handle refers to: one of the <c>S_IF</c> constants, the same on both systems.</summary>
    public static int TypeOf(SafeFileHandle handle)
    {
        // Larger than struct stat on any of the systems; only the mode is read from it.
        var buffer = stackalloc byte[512];
        var descriptor = (int)handle.DangerousGetHandle();
        var result = Stat.Version < 0
            ? ((delegate* unmanaged<int, byte*, int>)Stat.Call)(descriptor, buffer)
            : ((delegate* unmanaged<int, int, byte*, int>)Stat.Call)(Stat.Version, descriptor, buffer);
        if (result != 0)
            throw new IOException($"Could not tell what kind of file it is (errno {Marshal.GetLastSystemError()})");

        // struct stat begins with st_dev and st_ino before st_mode on Linux (with st_nlink between them on x64), and with a
        // 32-bit st_dev just before a 16-bit st_mode on macOS.
        var mode = IsMac ? *(ushort*)(buffer + 4) : *(uint*)(buffer + (IsArm ? 16 : 24));
        return (int)mode & FileTypeMask;
    }

    /// <summary>
    /// Takes the lock that .NET takes for a file that it opens: exclusive when unshared, shared when only read. False when
    /// another process holds one that stands in its way.
    /// </summary>
    public static bool TryLock(SafeFileHandle handle, bool exclusive)
    {
        Marshal.SetLastSystemError(0);
        if (LockCall((int)handle.DangerousGetHandle(), (exclusive ? LockExclusive : LockShared) | LockNoWait) == 0)
            return true;

        var error = Marshal.GetLastSystemError();
        return error == WouldBlock ? false : throw new IOException($"Could not lock the file (errno {error})");
    }

    /// <summary>The exception that .NET would throw for the errno.</summary>
    public static Exception Failure(string path, int error)
    {
        var message = $"Could not open {path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == NotAllowed ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;

    // fstat is a function of its own in glibc only from 2.33; before, it was __fxstat with a version of the structure. On
    // macOS for Intel, plain fstat fills the structure of 32-bit inode numbers.
    private static (nint, int) StatCall()
    {
        if (IsMac)
            return (Export(IsArm ? "fstat" : "fstat$INODE64"), -1);

        return Export("fstat") is not 0 and var call ? (call, -1) : (Export("__fxstat"), IsArm ? 0 : 1);
    }
}
