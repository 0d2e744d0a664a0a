namespace Game.Analytics;

/// <summary>The one place where an analytics back end would be attached. No event leaves the machine.</summary>
public static class AnalyticWrapper
{
    public static void SendCustomEvent(string eventKey)
    {
    }

    public static void SendCustomEvent(string eventKey, IReadOnlyDictionary<string, object> parameters)
    {
    }
}
