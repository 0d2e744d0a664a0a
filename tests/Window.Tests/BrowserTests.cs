using System.Diagnostics;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>The system's opener, which the game starts and never waits for.</summary>
public sealed class BrowserTests
{
    private static readonly Uri Page = new("https://games.test/more");

    [Theory]
    [InlineData("no-such-opener", "", true)]
    [InlineData("sh", "exit 3", true)]
    [InlineData("sh", "exit 0", false)]
    public void An_opener_that_cannot_start_or_gives_up_is_reported_once_and_one_that_works_is_not(
        string program, string script, bool reported)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The openers are shell commands.");
        using var host = new HeadlessHost();
        var failures = new List<Uri>();
        var browser = new Browser(failures.Add, _ => new ProcessStartInfo(program, ["-c", script]));

        browser.Open(Page);
        Assert.True(SpinWait.SpinUntil(() => { browser.Poll(); return browser.Watched == 0; }, TimeSpan.FromSeconds(30)));

        Assert.Equal(reported ? [Page] : [], failures);
        Assert.Equal(reported ? 1 : 0, host.Logged(LogLevel.Warning).Count(line => line.Contains($"{Page}")));
    }
}
