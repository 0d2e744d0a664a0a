using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The published Windows build, under Wine. A class of its own, it is played beside the native build.</summary>
public sealed class PlayingWindowsTests : PlayingTests
{
    private protected override IMachine NewMachine() => new WineMachine();
}
