using Game.Balls;

namespace Game.Db.Upgrades;

/// <summary>Pairs each ball kind with the identity of its upgrade entry.</summary>
public sealed class BallTagsDatabase(IReadOnlyList<BallTagsDatabase.Item> ballTags)
{
    public Item GetItemByValue(BallTag ballTag) =>
        ballTags.FirstOrDefault(item => item.BallTag == ballTag)
        ?? throw new KeyNotFoundException($"Can't find data for {ballTag}");

    public sealed record Item(Identity Identity, BallTag BallTag);
}
