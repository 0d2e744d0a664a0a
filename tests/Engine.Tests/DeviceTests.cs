/*
 * Checks Device against a headless host that keeps the pages opened and the errors logged: which
 * addresses OpenUrl lets through, and how the end of the run is told.
 */
namespace Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c;d", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("shipped:privacy.html", true)]
    [InlineData("shipped:notes.txt", false)]
    [InlineData("shipped:../privacy.html", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_a_web_address_or_a_page_shipped_beside_the_program_is_opened(string url, bool opens)
    {
        using var host = new HeadlessHost();
        // The prefix belongs to the test data alone: what follows it goes through ShippedPage, the
        // rest is passed as it stands.
        Device.OpenUrl(url.StartsWith("shipped:") ? Device.ShippedPage(url["shipped:".Length..]) : url);

        Assert.Equal(opens ? 1 : 0, host.OpenedPages.Count);
    }

    [Fact]
    public void The_end_of_the_run_is_told_once_while_the_scenes_stand_and_a_listener_that_fails_is_logged()
    {
        var heard = new List<string>();
        var host = new HeadlessHost();
        var keeper = host.Add(new SceneObject("Keeper"));
        Device.OnEnding.Listen(() => heard.Add(keeper.IsDestroyed ? "too late" : "in time"));
        Device.OnEnding.Listen(() => throw new InvalidOperationException("Nothing to keep"));

        host.World.End();
        // Disposing after End gives the event a second chance to be told, which would add another
        // entry to the list.
        host.Dispose();

        Assert.Equal(["in time"], heard);
        Assert.Contains("Nothing to keep", Assert.Single(host.Errors));
    }
}
