using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The published Windows build under Wine, started as Explorer starts it.</summary>
public sealed class DesktopSecondCopyWindowsTests : DesktopSecondCopyTests
{
    private protected override IMachine NewMachine() => new WineMachine();
}
