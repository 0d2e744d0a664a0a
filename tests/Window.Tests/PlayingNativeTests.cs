using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The build for this system, as it lies beside the tests.</summary>
public sealed class PlayingNativeTests : PlayingTests
{
    private protected override IMachine NewMachine() => new NativeMachine();
}
