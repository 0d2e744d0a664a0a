namespace Engine.Desktop;

/// <summary>
/// Keeps a second copy of the program off a data folder that one is already using: each would save over what the other
/// saved. The lock is the operating system's on an open file, so it ends with the process, however that ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    // What opening a file that another process holds unshared fails with: on Windows a sharing or a lock violation, and
    // elsewhere the EWOULDBLOCK of the flock by which .NET keeps such a file to one process.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Null when another process holds the folder. Where no lock can be had, as on a folder that cannot be written, the
    /// program goes on without one, as it goes on when it cannot save.
    /// </summary>
    /// <param name="warn">Told why the folder goes unlocked.</param>
    public static DataFolderLock? TryTake(string folder, Action<string> warn)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Reading is enough to hold the lock, and keeps it where the file is left read-only.
            return new DataFolderLock(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warn($"Nothing keeps a second copy from this data folder: {error.Message}");
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
