using Engine.Storage;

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

    // Another copy may be making the file, or setting aside the same odd thing, at the same moment.
    private const int Attempts = 3;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Null when another process holds the folder. Where no lock can be had, as on a folder that cannot be written, the
    /// program goes on without one, as it goes on when it cannot save.
    /// </summary>
    /// <param name="warn">Told why the folder goes unlocked.</param>
    public static DataFolderLock? TryTake(string folder, Action<string> warn)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.CreateDirectory(folder);
                return new DataFolderLock(Open(Path.Combine(folder, FileName), warn));
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                return null;
            }
            catch (IOException) when (attempt < Attempts)
            {
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                warn($"Nothing keeps a second copy from this data folder: {error.Message}");
                return new DataFolderLock(null);
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    // The lock is only ever the game's own regular file: a pipe there would hold the program, a directory cannot be locked,
    // and a link would have it lock, or make, a file outside its folder. Whatever else stands at the name is set aside, under
    // a free name, so that it never stands in the way. Reading is enough to hold the lock, and keeps it where the file is left
    // read-only.
    private static FileStream Open(string path, Action<string> warn)
    {
        if (StoredFile.Open(path, FileAccess.Read, FileShare.None, out var unusable) is { } file)
            return file;

        if (unusable is not null)
        {
            var aside = StoredFile.MoveAside(path);
            if (StoredFile.IsRegularFile(aside))
            {
                // Another copy set aside the same odd thing a moment before, and made its lock in its place, which this
                // one then moved: it goes back, and the next attempt finds it held.
                File.Move(aside, path, overwrite: false);
                throw new IOException($"{FileName} was made by another copy while it was set aside");
            }

            warn($"{FileName} was set aside as {Path.GetFileName(aside)}, since {unusable}");
        }

        // Fails, rather than following it, where a link has come in the meantime. A new file can only be made for writing.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    private static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
