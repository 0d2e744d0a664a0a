namespace Engine.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that, whenever the program or the machine stops, it holds either its old or its new content. A
    /// failure is logged, told to <see cref="StorageProblems"/>, leaves the old file whole and answers false.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        // One fixed name, so that the next write takes over whatever an interrupted one left behind.
        var temporary = path + ".tmp";
        try
        {
            // Much of what the game saves, it saves again unchanged, as at every start; waiting for the disk is what costs.
            if (Holds(path, content))
                return true;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = OpenTemporary(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[AtomicFile] Could not write {path}: {error.Message}");
            StorageProblems.Report(StorageProblems.Of(error));
            LeaveNoPart(temporary);
            return false;
        }
    }

    // A disk that filled up half-way through leaves the start of a file that nobody will read, in the player's folder. Only a
    // plain file there is ours: a link or a device in its place was put there by somebody else.
    private static void LeaveNoPart(string temporary)
    {
        try
        {
            if (new FileInfo(temporary) is { Exists: true, LinkTarget: null })
                File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where it could not be written, it could not be made either; the next write takes it over in any case.
        }
    }

    // What stands at the temporary's name is what an interrupted write left, or something in the way. It is opened without
    // waiting, since a named pipe there would hold the game until somebody read it, and it is never a file outside the
    // folder: a link there is replaced, and so is a pipe, since neither holds anything of ours. Only a link to a character
    // device is written through, since a device keeps nothing that a save could spoil, and one that is always full is how
    // a full disk is met on purpose. A directory stays, and the write fails.
    private static FileStream OpenTemporary(string temporary)
    {
        if (!UnixCalls.IsAvailable)
            return new FileStream(temporary, FileMode.Create, FileAccess.Write);

        var handle = UnixCalls.Open(temporary, write: true, out var error, truncate: true);
        var isLink = handle is null && error == UnixCalls.IsLink;
        if (isLink)
            handle = UnixCalls.Open(temporary, write: true, out error, follow: true);

        if (handle is not null)
        {
            if (UnixCalls.TypeOf(handle) == (isLink ? UnixCalls.CharacterDevice : UnixCalls.RegularFile))
                return new FileStream(handle, FileAccess.Write);
            handle.Dispose();
        }
        else if (!isLink && error != UnixCalls.NoSuchFile && error != UnixCalls.NoReader)
        {
            throw UnixCalls.Failure(temporary, error);
        }

        if (StoredFile.Exists(temporary))
            File.Delete(temporary);

        // Fails, rather than following it, where a link has come in the meantime.
        return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
    }

    // A file that cannot be read is written, as if it held something else.
    private static bool Holds(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            return StoredFile.Read(path, content.Length, out _) is { } held && held.AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
