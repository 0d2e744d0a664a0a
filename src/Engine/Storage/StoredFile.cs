namespace Engine.Storage;

/// <summary>
/// Reading back what the game wrote itself, which is never more than a few kilobytes, and only from a regular file: what
/// stands in the player's folder may be anything, and a named pipe opened the usual way holds the game until somebody writes
/// to it.
/// </summary>
public static class StoredFile
{
    public const string DamagedSuffix = ".damaged";

    private const int ChunkLength = 4096;

    /// <summary>Whether anything at all stands at the path: a file, a directory, a pipe, or a link, even one to nothing.</summary>
    public static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Opens the regular file that stands at the path itself, never one that a link there leads to, and never waits. Null when
    /// nothing is there, or when something else is, which <paramref name="unusable"/> then names. It is locked as .NET locks
    /// what it opens, and fails in the same way when another process holds it. Throws what opening throws otherwise.
    /// </summary>
    /// <param name="access">Reading or writing, not both.</param>
    /// <param name="truncate">Empties the file opened for writing.</param>
    public static FileStream? Open(
        string path, FileAccess access, FileShare share, out string? unusable, bool truncate = false)
    {
        if (!UnixCalls.IsAvailable)
        {
            // Windows keeps no pipes among files; a link or a directory is seen before opening.
            unusable = new FileInfo(path) switch
            {
                { LinkTarget: not null } => "it is a link",
                { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) && Directory.Exists(path) =>
                    "it is a directory",
                _ => null,
            };
            return unusable is null && File.Exists(path)
                ? new FileStream(path, truncate ? FileMode.Truncate : FileMode.Open, access, share, bufferSize: 1)
                : null;
        }

        var handle = UnixCalls.Open(path, access == FileAccess.Write, out var error, truncate);
        if (handle is null)
        {
            unusable = Unusable(error);
            return error == UnixCalls.NoSuchFile || unusable is not null ? null : throw UnixCalls.Failure(path, error);
        }

        var type = UnixCalls.TypeOf(handle);
        if (type != UnixCalls.RegularFile)
        {
            handle.Dispose();
            unusable = type switch
            {
                UnixCalls.Directory => "it is a directory",
                UnixCalls.Pipe => "it is a named pipe",
                UnixCalls.Socket => "it is a socket",
                _ => "it is a device",
            };
            return null;
        }

        // As .NET locks what it opens, so that a program that holds the file unshared keeps the game from it, and the other way.
        if ((share == FileShare.None || access == FileAccess.Read) && !UnixCalls.TryLock(handle, share == FileShare.None))
        {
            handle.Dispose();
            throw new IOException($"{path} is held by another process", UnixCalls.WouldBlock);
        }

        unusable = null;
        return new FileStream(handle, access, bufferSize: 1);
    }

    /// <summary>
    /// The whole file, or null when it cannot be one of the game's: it holds more than <paramref name="maxLength"/> bytes,
    /// which nothing of the game's could, or it is not a regular file. <paramref name="unusable"/> says which. Only that much
    /// is ever read, however large the file says it is. Throws what opening and reading throw, missing files included.
    /// </summary>
    public static byte[]? Read(string path, int maxLength, out string unusable)
    {
        var content = ReadIfThere(path, maxLength, out var odd);
        if (content is null && odd is null)
            throw new FileNotFoundException($"Could not find {path}", path);

        unusable = odd ?? "";
        return content;
    }

    /// <summary>
    /// The same as <see cref="Read"/>, but where nothing stands at the path it answers null with no reason, rather than
    /// throwing: for a caller to whom a file that is not there yet is no error, as to a first save.
    /// </summary>
    public static byte[]? ReadIfThere(string path, int maxLength, out string? unusable)
    {
        using var stream = Open(path, FileAccess.Read, FileShare.Read, out unusable);
        if (stream is null)
            return null;

        unusable = $"it holds more than {maxLength} bytes";
        if (stream.Length > maxLength)
            return null;

        // A file may grow while it is read.
        using var content = new MemoryStream((int)stream.Length);
        var chunk = new byte[ChunkLength];
        for (int read; (read = stream.Read(chunk, 0, (int)Math.Min(ChunkLength, maxLength + 1L - content.Length))) > 0;)
        {
            content.Write(chunk, 0, read);
            if (content.Length > maxLength)
                return null;
        }

        unusable = null;
        return content.ToArray();
    }

    /// <summary>
    /// Renames a file that cannot be used to a free name beside it (<see cref="MoveAside"/>), out of the way of its owner's
    /// first-run values but kept for whoever wants to look, and tells <see cref="StorageProblems"/>. Answers false, with an
    /// error logged, when the file stays where it was.
    /// </summary>
    /// <param name="reason">Why it cannot be used, for the warning that says so.</param>
    public static bool SetAside(string path, string logTag, string reason)
    {
        try
        {
            TellSetAside(path, MoveAside(path), logTag, reason);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{logTag}] {Path.GetFileName(path)} cannot be used, since {reason}, and could not be set aside: "
                + error.Message);
            return false;
        }
    }

    /// <summary>The one warning, and the notice at start, for a file that was set aside at <paramref name="setAsideAt"/>.</summary>
    public static void TellSetAside(string path, string setAsideAt, string logTag, string reason)
    {
        var (name, asName) = (Path.GetFileName(path), Path.GetFileName(setAsideAt));
        Log.Warning($"[{logTag}] {name} cannot be used and is set aside as {asName}: {reason}");
        StorageProblems.Report(StorageProblem.SetAside);
    }

    /// <summary>
    /// Renames whatever stands at the path to <c>name.damaged</c>, or where that is taken by anything at all, to the first of
    /// <c>name.damaged.2</c>, <c>name.damaged.3</c> and on that is free, and answers the path that it took. Nothing is ever
    /// written over: what was set aside before, or put there by somebody else, is kept as it is. A link is moved, not what it
    /// leads to. Throws what renaming throws, but for a name taken in the meantime, which only moves it on to the next.
    /// </summary>
    public static string MoveAside(string path)
    {
        // A link to a directory moves as one, and a link to nothing as a file.
        var isDirectory = Directory.Exists(path);
        for (var number = 1; ; number++)
        {
            var aside = path + DamagedSuffix + (number == 1 ? "" : $".{number}");
            if (Exists(aside))
                continue;

            try
            {
                // Neither move replaces what stands at the new name, and what moves the file stops short of one that has just
                // come there.
                if (isDirectory)
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (Exists(aside) && Exists(path))
            {
            }
        }
    }

    /// <summary>Whether a regular file itself stands at the path; looking never waits, nor follows a link.</summary>
    public static bool IsRegularFile(string path)
    {
        if (!UnixCalls.IsAvailable)
            return new FileInfo(path) is { Exists: true, LinkTarget: null };

        using var handle = UnixCalls.Open(path, write: false, out _);
        return handle is not null && UnixCalls.TypeOf(handle) == UnixCalls.RegularFile;
    }

    /// <summary>Whether a directory itself stands at the path, which no file can be written over.</summary>
    public static bool IsDirectory(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    // A link met where no link is followed, a pipe with nobody at its other end, or a directory opened for writing.
    private static string? Unusable(int error) =>
        error == UnixCalls.IsLink ? "it is a symbolic link"
        : error == UnixCalls.NoReader ? "it is a named pipe"
        : error == UnixCalls.IsFolder ? "it is a directory"
        : null;
}
