/*
 * Each event method writes a warning to the log, builds its parameters with one of the two
 * dictionary helpers and passes them on under an event key. The wrapper's method is empty, so the
 * log line is the only trace an event leaves.
 */
namespace Game.Analytics;

/// <summary>The events that the game reports. Each is logged, then handed to <see cref="AnalyticWrapper"/>.</summary>
public static class AnalyticEvents
{
    public static void LevelEnded(int level, EGameResult gameResult)
    {
        Log.Warning($"[ANALYTICS EVENT SEND] LevelEnded {level} {gameResult}");
        AnalyticWrapper.SendCustomEvent("levelEnded", GetDictionaryForLevel(level, gameResult));
    }

    public static void X2RewardRecieved()
    {
        Log.Warning("[ANALYTICS EVENT SEND] X2RewardRecieved");
        AnalyticWrapper.SendCustomEvent("reward", GetSimpleDictionary("type", "x2Reward"));
    }

    /// <summary>
    /// Shares the "reward" key with X2RewardRecieved; the "type" value tells the two apart.
    /// </summary>
    public static void DestroyLastLinesRewardRecieved()
    {
        Log.Warning("[ANALYTICS EVENT SEND] DestroyLastLinesRewardRecieved");
        AnalyticWrapper.SendCustomEvent("reward", GetSimpleDictionary("type", "destroyLastLinesRewardRecieved"));
    }

    /// <summary>
    /// The result is stored by name, "Win" and not 0, so renaming an enum member changes the
    /// reported value.
    /// </summary>
    public static Dictionary<string, object> GetDictionaryForLevel(int level, EGameResult gameResult) =>
        new() { ["levelNumber"] = level, ["GameResult"] = gameResult.ToString() };

    public static Dictionary<string, object> GetSimpleDictionary(string key, object value) => new() { [key] = value };
}
