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
}
