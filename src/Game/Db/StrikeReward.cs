using GeneralKit.Ranges;

namespace Game.Db;

/// <summary>The coins that a volley's combo pays.</summary>
public sealed class StrikeReward(IReadOnlyList<StrikeReward.Entry> entries)
{
    public int GetStrikeReward(int strike) => entries.FirstOrDefault(entry => entry.StrikeRange.Contains(strike))?.Reward ?? 0;

    public sealed record Entry(IntRange StrikeRange, int Reward);
}
