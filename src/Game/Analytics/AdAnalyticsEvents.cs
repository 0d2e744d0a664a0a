namespace Game.Analytics;

/// <summary>The place for advertising events, of which there are none.</summary>
public sealed class AdAnalyticsEvents : IDisposable
{
    public void Dispose()
    {
    }
}
