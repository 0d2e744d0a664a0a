using Harness;

namespace Game.Tests.Ads;

internal static class AdCalls
{
    private const string Prefix = "[AdvertisementDebug] ";

    /// <summary>What the debug source has logged since the last time of asking.</summary>
    public static string[] TakeAdCalls(this HeadlessGame game)
    {
        string[] calls = [.. game.Host.Lines.Where(IsCall).Select(line => line.Message[Prefix.Length..])];
        game.Host.Lines.RemoveAll(IsCall);
        return calls;
    }

    private static bool IsCall((LogLevel Level, string Message) line) =>
        line.Message.StartsWith(Prefix, StringComparison.Ordinal);
}
