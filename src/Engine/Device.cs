namespace Engine;

/// <summary>The machine as the game sees it.</summary>
public static class Device
{
    public static string DataFolder => World.Current.Host.DataFolder;

    public static bool IsDevelopmentBuild => World.Current.Host.IsDevelopmentBuild;

    public static bool IsOnline => World.Current.Host.IsOnline;

    /// <summary>True when the game goes to the background, false when it comes back.</summary>
    public static IObservable<bool> OnPause => World.Current.PauseNotices;

    /// <summary>
    /// The run is ending, in an orderly way: the window was closed, or the system asked the program to stop. What is not saved
    /// by the end of this notice is lost.
    /// </summary>
    public static IObservable<Unit> OnEnding => World.Current.EndingNotices;

    public static void Vibrate(Vibration kind) => World.Current.Host.Vibrate(kind);

    public static void Quit(int exitCode) => World.Current.Host.Quit(exitCode);

    /// <summary>
    /// An address that <see cref="OpenUrl"/> could start no browser for. It may come a few frames after the call, once the
    /// system's opener has given up.
    /// </summary>
    public static IObservable<Uri> OnPageNotOpened => World.Current.PageFailures;

    /// <summary>
    /// Opens a web page, or a page shipped in the game's own folder, in the browser. Any other kind of address could start a
    /// program, and is refused.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && (address.Scheme is "http" or "https" || IsShipped(address)))
            World.Current.Host.OpenPage(address);
        else
            Log.Warning($"[Device] Not a web address: {url}");
    }

    /// <summary>The address of a page that is shipped beside the program.</summary>
    public static string ShippedPage(string fileName) => new Uri(Path.Combine(ProgramFolder, fileName)).AbsoluteUri;

    private static string ProgramFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static bool IsShipped(Uri page) =>
        page.IsFile && Path.GetExtension(page.LocalPath) == ".html" && Path.GetDirectoryName(page.LocalPath) == ProgramFolder;
}
