namespace Engine.Storage;

/// <summary>Reading back what the game wrote itself, which is never more than a few kilobytes.</summary>
public static class StoredFile
{
    public const string DamagedSuffix = ".damaged";

    private const int ChunkLength = 4096;

    /// <summary>
    /// The whole file, or null when it holds more than <paramref name="maxLength"/> bytes, which nothing of the game's
    /// could. Only that much is ever read, however large the file says it is. Throws what opening and reading throw.
    /// </summary>
    public static byte[]? Read(string path, int maxLength)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.CanSeek && stream.Length > maxLength)
            return null;

        // A device or a pipe tells no length, and a file may grow while it is read.
        using var content = new MemoryStream(stream.CanSeek ? (int)stream.Length : ChunkLength);
        var chunk = new byte[ChunkLength];
        for (int read; (read = stream.Read(chunk, 0, (int)Math.Min(ChunkLength, maxLength + 1L - content.Length))) > 0;)
        {
            content.Write(chunk, 0, read);
            if (content.Length > maxLength)
                return null;
        }

        return content.ToArray();
    }

    /// <summary>
    /// Renames a file that cannot be used to <c>name.damaged</c>, out of the way of its owner's first-run values but kept
    /// for whoever wants to look, and tells <see cref="StorageProblems"/>. Answers false, with an error logged, when the file
    /// stays where it was.
    /// </summary>
    /// <param name="reason">Why it cannot be used, for the warning that says so.</param>
    public static bool SetAside(string path, string logTag, string reason)
    {
        var name = Path.GetFileName(path);
        Log.Warning($"[{logTag}] {name} cannot be used and is set aside as {name}{DamagedSuffix}: {reason}");
        StorageProblems.Report(StorageProblem.SetAside);
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{logTag}] Could not set {name} aside: {error.Message}");
            return false;
        }
    }
}
