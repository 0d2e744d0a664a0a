namespace Window.Tests.Support;

/// <summary>This system, with the build beside the tests and a home of its own.</summary>
internal sealed class NativeMachine : IMachine
{
    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("user-data-");

    public string DataFolder => Path.Combine(_userData.FullName, "HatVolley");

    public RunningProgram StartGame(VirtualDisplay display, bool withoutTerminal = false) =>
        new("HatVolley", display, variable: ("XDG_DATA_HOME", _userData.FullName), withoutTerminal: withoutTerminal);

    public void Dispose() => _userData.Delete(recursive: true);
}
