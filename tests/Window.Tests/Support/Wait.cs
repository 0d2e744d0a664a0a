using System.Diagnostics;

namespace Window.Tests.Support;

internal static class Wait
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Waits for another process to bring something about, however busy the machine is.</summary>
    public static void Until(Func<bool> condition, Func<string> complaint, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (clock.Elapsed > (patience ?? Patience))
                Assert.Fail(complaint());
        }
    }
}
