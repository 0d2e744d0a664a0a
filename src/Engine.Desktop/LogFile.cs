using Engine.Storage;

namespace Engine.Desktop;

/// <summary>Writes log lines to the terminal and to <c>log.txt</c>, as far as each can be written.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private FileStream? _file;

    /// <param name="append">Adds to the log that is there, where a run starts it anew.</param>
    public LogFile(string folder, bool append = false)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = Open(Path.Combine(folder, FileName), append);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(error);
        }
    }

    /// <summary>Why what stood at the log's name was set aside, for the world to tell once it is there.</summary>
    public string? SetAsideReason { get; private set; }

    public void Write(LogLevel level, string message)
    {
        var prefix = level switch { LogLevel.Info => "info", LogLevel.Warning => "warning", _ => "error" };
        var line = $"{prefix}: {message}{Environment.NewLine}";
        Print(level, line);
        try
        {
            // A second copy, refused the folder, may have added its line since.
            _file?.Seek(0, SeekOrigin.End);
            _file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException error)
        {
            GiveUp(error);
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private static void Print(LogLevel level, string line)
    {
        try
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A desktop's launcher may have closed the terminal, or sent it to a file on a disk that is full.
        }
    }

    // Only a regular file of the game's own is written, and nothing waits for a pipe or is written through a link. A run sets
    // aside anything else that stands at the name; a second copy, refused the folder, leaves the running copy's log alone.
    private FileStream Open(string path, bool append)
    {
        if (StoredFile.Open(path, FileAccess.Write, FileShare.ReadWrite, out var unusable, truncate: !append) is { } file)
            return file;

        if (unusable is not null)
        {
            if (append)
                throw new IOException($"{FileName} is not a file: {unusable}");

            StoredFile.MoveAside(path);
            SetAsideReason = unusable;
        }

        // Fails, rather than following it, where a link has come in the meantime.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void GiveUp(Exception error)
    {
        Dispose();
        Write(LogLevel.Warning, $"The log goes to the terminal only: {error.Message}");
    }
}
