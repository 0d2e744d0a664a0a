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
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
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
        if (World.CurrentOrNone?.Host is HeadlessHost { FailingWrites: { } problem })
            throw StorageProblems.ErrorOf(problem);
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

    // A file that cannot be read is written, as if it held something else.
    private static bool Holds(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == content.Length
                && File.ReadAllBytes(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
