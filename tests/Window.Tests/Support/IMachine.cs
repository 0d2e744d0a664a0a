namespace Window.Tests.Support;

/// <summary>A player's machine with a build of the game on it: how the game is started there, and where it keeps its data.</summary>
internal interface IMachine : IDisposable
{
    /// <summary>The game's own folder of saves, preferences and log.</summary>
    string DataFolder { get; }

    /// <param name="withoutTerminal">As from a desktop's menu, where nobody reads what it prints.</param>
    RunningProgram StartGame(VirtualDisplay display, bool withoutTerminal = false);
}
