namespace Window.Tests.Support;

/// <summary>This system, with the build that a Linux player unpacks, compiled ahead as one program, and a home of its own.</summary>
internal sealed class LinuxBuildMachine : IMachine
{
    /// <summary>Names the folder of a build published for linux-x64, as <c>scripts/test</c> does.</summary>
    public const string BuildVariable = "HATVOLLEY_LINUX_BUILD";

    private readonly string _game = Path.Combine(Environment.GetEnvironmentVariable(BuildVariable) ?? "", "HatVolley");
    private readonly DirectoryInfo _userData;

    public LinuxBuildMachine()
    {
        Assert.SkipUnless(File.Exists(_game), $"{BuildVariable} names no published Linux build.");
        _userData = Directory.CreateTempSubdirectory("user-data-");
    }

    public string DataFolder => Path.Combine(_userData.FullName, "HatVolley");

    public RunningProgram StartGame(VirtualDisplay display, bool withoutTerminal = false) =>
        new(_game, display, variable: ("XDG_DATA_HOME", _userData.FullName), withoutTerminal: withoutTerminal);

    public void Dispose() => _userData.Delete(recursive: true);
}
