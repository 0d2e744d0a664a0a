using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The build for this system, started from a desktop's menu.</summary>
public sealed class DesktopSecondCopyNativeTests : DesktopSecondCopyTests
{
    private protected override IMachine NewMachine() => new NativeMachine();
}
