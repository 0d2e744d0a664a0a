namespace Engine.Desktop;

/// <summary>Writes log lines to the terminal and to <c>log.txt</c>, as far as each can be written.</summary>
internal sealed class LogFile : IDisposable
{
    private FileStream? _file;

    /// <param name="append">Adds to the log that is there, where a run starts it anew.</param>
    public LogFile(string folder, bool append = false)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(
                Path.Combine(folder, "log.txt"), append ? FileMode.Append : FileMode.Create, FileAccess.Write,
                FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp(error);
        }
    }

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

    private void GiveUp(Exception error)
    {
        Dispose();
        Write(LogLevel.Warning, $"The log goes to the terminal only: {error.Message}");
    }
}
