namespace Engine;

/// <summary>What a <see cref="World"/> needs from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>The folder for everything that outlives the run.</summary>
    string DataFolder { get; }

    bool IsDevelopmentBuild { get; }

    bool IsOnline { get; }

    void Write(LogLevel level, string message);

    /// <summary>
    /// Shows a web page, or a page shipped beside the program. The address is already known to be one of the two. When no
    /// browser can be started, say so through <see cref="World.NotifyPageNotOpened"/>, on the world's thread.
    /// </summary>
    void OpenPage(Uri address);

    void Vibrate(Vibration kind);

    /// <summary>Ends the program once the current frame is over.</summary>
    void Quit(int exitCode);
}
