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
}
