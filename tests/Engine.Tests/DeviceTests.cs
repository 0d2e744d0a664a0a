namespace Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c;d", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_a_web_address_is_opened(string url, bool opens)
    {
        using var host = new HeadlessHost();
        Device.OpenUrl(url);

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
        host.Dispose();

        Assert.Equal(["in time"], heard);
        Assert.Contains("Nothing to keep", Assert.Single(host.Errors));
    }
}
