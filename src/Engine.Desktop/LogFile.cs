using Engine.Storage;

namespace Engine.Desktop;

/// <summary>
/// Writes log lines to the terminal and to <c>log.txt</c>, as far as each can be written. A log that could not be written
/// starts again as soon as it can be, with a line that says how many lines are missing.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private readonly string _folder;
    private FileStream? _file;

    // Once it has been started, the log is added to however often it has to be opened again.
    private bool _append;
    private bool _isDisposed;

    // Why the file could not be written, from the first failure until it is written again, and the lines that it lost.
    private string? _whyNot;
    private int _lost;

    /// <param name="append">Adds to the log that is there, where a run starts it anew.</param>
    public LogFile(string folder, bool append = false)
    {
        _folder = folder;
        _append = append;
        try
        {
            Open(_folder, _append);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(error);
        }
    }

    /// <summary>
    /// Where what stood at the log's name was set aside, and why, for the world to tell once it is there.
    /// </summary>
    public (string At, string Reason)? SetAside { get; private set; }

    /// <summary>Makes each write to the file fail with this error while it is set, as on a disk that fills up.</summary>
    internal Exception? Fault { get; set; }

    public void Write(LogLevel level, string message)
    {
        var line = Line(level, message);
        Print(level, line);
        if (_isDisposed)
            return;

        try
        {
            if (_file is null)
                Open(_folder, _append);

            // In one write with the line that follows, so that it is never told twice.
            var missing = _lost > 0
                ? Line(LogLevel.Warning, $"{Missing(_lost)} missing here, since {FileName} could not be written: {_whyNot}")
                : "";
            Append(missing + line);
            (_lost, _whyNot) = (0, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _lost++;
            Fail(error);
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        Close();
    }

    private static string Line(LogLevel level, string message)
    {
        var prefix = level switch { LogLevel.Info => "info", LogLevel.Warning => "warning", _ => "error" };
        return $"{prefix}: {message}{Environment.NewLine}";
    }

    private static string Missing(int lines) => lines == 1 ? "1 line of the log is" : $"{lines} lines of the log are";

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

    private void Open(string folder, bool append)
    {
        Directory.CreateDirectory(folder);
        _file = OpenFile(Path.Combine(folder, FileName), append);
        _append = true;
    }

    // Only a regular file of the game's own is written, and nothing waits for a pipe or is written through a link. A run sets
    // aside anything else that stands at the name; a second copy, refused the folder, leaves the running copy's log alone,
    // and so does a run that opens its log again.
    private FileStream OpenFile(string path, bool append)
    {
        if (StoredFile.Open(path, FileAccess.Write, FileShare.ReadWrite, out var unusable, truncate: !append) is { } file)
            return file;

        if (unusable is not null)
        {
            if (append)
                throw new IOException($"{FileName} is not a file: {unusable}");

            SetAside = (StoredFile.MoveAside(path), unusable);
        }

        // Fails, rather than following it, where a link has come in the meantime.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Append(string line)
    {
        // A second copy, refused the folder, may have added its line since.
        var end = _file!.Seek(0, SeekOrigin.End);
        try
        {
            if (Fault is { } fault)
                throw fault;
            _file.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // A disk that fills in the middle of a line keeps its start; the whole line is told of as lost.
            TryCutBackTo(end);
            throw;
        }
    }

    private void TryCutBackTo(long end)
    {
        try
        {
            _file!.SetLength(end);
        }
        catch (IOException)
        {
            // Then the start of a line stands before the line that says what is missing.
        }
    }

    // Said once to the terminal, until the file can be written again.
    private void Fail(Exception error)
    {
        Close();
        if (_whyNot is not null)
            return;

        _whyNot = error.Message;
        var warning = $"The log goes to the terminal only, until {FileName} can be written again: {_whyNot}";
        Print(LogLevel.Warning, Line(LogLevel.Warning, warning));
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
