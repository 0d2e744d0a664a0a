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
    public void An_opener_that_cannot_start_or_gives_up_is_reported_once_by_name_and_one_that_works_is_not(
        string program, string script, bool reported)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The openers are shell commands.");
        using var host = new HeadlessHost();

        // Where the player started the game: a folder of theirs, which the privacy page promises the log never names.
        var startedIn = Directory.CreateTempSubdirectory("started-in-");
        var failures = new List<Uri>();
        var browser = new Browser(
            failures.Add, _ => new ProcessStartInfo(program, ["-c", script]) { WorkingDirectory = startedIn.FullName });

        browser.Open(Page);
        Assert.True(SpinWait.SpinUntil(() => { browser.Poll(); return browser.Watched == 0; }, TimeSpan.FromSeconds(30)));

        Assert.Equal(reported ? [Page] : [], failures);
        var told = host.Logged(LogLevel.Warning).Where(line => line.Contains($"{Page}")).ToList();
        Assert.Equal(reported ? 1 : 0, told.Count);
        Assert.All(told, line => Assert.Contains(program, line));
        Assert.All(told, line => Assert.DoesNotContain(startedIn.FullName, line));
        startedIn.Delete();
    }
}
