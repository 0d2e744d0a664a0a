namespace Engine.Desktop;

/// <summary>Writes log lines to the terminal, and to <c>log.txt</c> for as long as that can be written.</summary>
internal sealed class LogFile : IDisposable
{
    private FileStream? _file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(
                Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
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
        (level == LogLevel.Info ? Console.Out : Console.Error).Write(line);
        try
        {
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

    private void GiveUp(Exception error)
    {
        Dispose();
        Write(LogLevel.Warning, $"The log goes to the terminal only: {error.Message}");
    }
}
