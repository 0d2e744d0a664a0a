using System.Diagnostics.CodeAnalysis;
using Engine.Headless;

namespace Engine.Storage;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that, whenever the program or the machine stops, it holds either its old or its new content. A
    /// failure is logged, told to <see cref="StorageProblems"/>, leaves the old file whole and answers false.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        if (TryReplace(path, content, out var error))
            return true;

        Log.Error($"[AtomicFile] Could not write {path}: {error.Message}");
        StorageProblems.ReportFailedWrite(StorageProblems.Of(error));
        return false;
    }

    /// <summary>
    /// The same as <see cref="TryWrite"/>, but a failure is only answered, for a caller that has told of it before.
    /// </summary>
    internal static bool TryReplace(string path, ReadOnlySpan<byte> content, [NotNullWhen(false)] out Exception? error)
    {
        // One fixed name, so that the next write takes over whatever an interrupted one left behind.
        var temporary = path + ".tmp";
        try
        {
            // Much of what the game saves, it saves again unchanged, as at every start; waiting for the disk is what costs.
            if (Holds(path, content))
            {
                error = null;
                return true;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            ImitateAFailingDisk();
            using (var stream = OpenTemporary(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            error = null;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LeaveNoPart(temporary);
            error = failure;
            return false;
        }
    }

    // The headless host makes writes fail and work again on command, as on a disk that fills and is freed. Reading goes on
    // meanwhile, as it does on a full disk.
    private static void ImitateAFailingDisk()
    {
        if (World.CurrentOrNone?.Host is HeadlessHost { FailingWrites: { } problem } host)
        {
            host.FailedWrites++;
            throw StorageProblems.ErrorOf(problem);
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

    // What stands at the temporary's name is what an interrupted write left, or something in the way. It is replaced by a
    // new file, so that nothing waits for a named pipe there and no save goes into anything but a file of the game's own:
    // not through a link, to a device or a file outside the folder, and not into a second name of the same file. A link or
    // a pipe holds nothing and is removed; a directory may hold something, so it is set aside.
    private static FileStream OpenTemporary(string temporary)
    {
        if (StoredFile.IsDirectory(temporary))
            StoredFile.SetAside(temporary, nameof(AtomicFile), "it is a directory");
        else if (StoredFile.Exists(temporary))
            File.Delete(temporary);

        // Fails, rather than following it, where a link has come in the meantime.
        return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
    }

    // A file that cannot be read is written, as if it held something else. One that is not there yet, as at every first
    // save, throws nothing.
    private static bool Holds(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            return StoredFile.ReadIfThere(path, content.Length, out _) is { } held && held.AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
