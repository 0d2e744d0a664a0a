namespace Engine.Storage;

/// <summary>
/// Writes the game's saves, and keeps the latest content of each one that could not be written until it can be: at the next
/// save that works, of whichever file, on a slow retry while the run goes on, and at its orderly end. Each file is still
/// written whole and alone, and a newer save of a file takes the place of the content that waits for it.
/// </summary>
public sealed class PendingSaves
{
    // Soon enough that a kill after the disk is freed loses little, seldom enough that a disk that stays full costs nothing.
    private const double RetrySeconds = 5;

    private readonly OrderedDictionary<string, byte[]> _waiting = new(StringComparer.Ordinal);
    private double _nextRetry;

    private static PendingSaves Current => World.Current.Shared<PendingSaves>();

    /// <summary>As <see cref="AtomicFile.TryWrite"/>, and what fails is written later.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        var pending = Current;
        if (AtomicFile.TryWrite(path, content))
        {
            pending.WriteWaiting(written: path);
            return true;
        }

        if (pending._waiting.Count == 0)
            pending._nextRetry = World.Current.Clock.UnscaledNow + RetrySeconds;
        pending._waiting[path] = content.ToArray();
        return false;
    }

    /// <summary>
    /// Drops what waits to be written at that path, or anywhere under it: a file deleted on purpose stays deleted.
    /// </summary>
    public static void Forget(string path)
    {
        var waiting = Current._waiting;
        var folder = Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar;
        var under = waiting.Keys.Where(stored => stored == path || stored.StartsWith(folder, StringComparison.Ordinal));
        foreach (var stored in under.ToArray())
            waiting.Remove(stored);
    }

    internal void RetryWhenDue(double now)
    {
        if (_waiting.Count == 0 || now < _nextRetry)
            return;

        _nextRetry = now + RetrySeconds;
        WriteWaiting(written: null);
    }

    internal void WriteAtTheEnd()
    {
        WriteWaiting(written: null);
        if (_waiting.Count > 0)
            Log.Warning($"[PendingSaves] Lost with the run, as they still cannot be written: {string.Join(", ", _waiting.Keys)}");
    }

    private void WriteWaiting(string? written)
    {
        if (_waiting.Count == 0)
            return;

        if (written is not null)
            _waiting.Remove(written);

        // Each failed before and was told of then; a failure now only says that the disk is not back yet.
        foreach (var (path, content) in _waiting.ToArray())
        {
            if (AtomicFile.TryReplace(path, content, out _))
                _waiting.Remove(path);
        }

        if (_waiting.Count > 0)
            return;

        Log.Info("[PendingSaves] Saving works again, and every save that had failed is written.");
        StorageProblems.ReportSavingWorks();
    }
}
