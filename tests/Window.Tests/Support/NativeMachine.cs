namespace Window.Tests.Support;

/// <summary>This system, with a build of the game (the one beside the tests, unless named) and a home of its own.</summary>
internal sealed class NativeMachine(string program = "HatVolley") : IMachine
{
    /// <summary>Names the folder of a build published for linux-x64, as <c>scripts/test</c> does.</summary>
    public const string LinuxBuildVariable = "HATVOLLEY_LINUX_BUILD";

    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("user-data-");

    public string DataFolder => Path.Combine(_userData.FullName, "HatVolley");

    /// <summary>With the build that a Linux player unpacks, compiled ahead as one program.</summary>
    public static NativeMachine WithLinuxBuild()
    {
        var game = Path.Combine(Environment.GetEnvironmentVariable(LinuxBuildVariable) ?? "", "HatVolley");
        Assert.SkipUnless(File.Exists(game), $"{LinuxBuildVariable} names no published Linux build.");
        return new(game);
    }

    public RunningProgram StartGame(VirtualDisplay display, bool withoutTerminal = false) =>
        new(program, display, variable: ("XDG_DATA_HOME", _userData.FullName), withoutTerminal: withoutTerminal);

    public void Dispose() => _userData.Delete(recursive: true);
}
