using Engine.Pictures;

namespace Engine.Desktop;

/// <param name="DataFolderName">The folder for saves and the log, under the user's local application data.</param>
public sealed record DesktopOptions(string Title, string DataFolderName)
{
    /// <summary>The window's icon, drawn for a side in pixels, so that the smallest can be plainer than the largest.</summary>
    public Func<int, Painting>? Icon { get; init; }

    /// <summary>Fills the window beside the picture when their shapes differ.</summary>
    public Color Border { get; init; } = Color.Black;

    /// <summary>In pixels; on a small monitor the window opens smaller.</summary>
    public int WindowHeight { get; init; } = 960;

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>
    /// What a second copy on the data folder, which it is given, says in a window of its own where nobody reads its standard
    /// error, as when it is started from a desktop; without it, the refusal goes to the log alone.
    /// </summary>
    public Func<string, Notice>? AlreadyRunning { get; init; }
}
