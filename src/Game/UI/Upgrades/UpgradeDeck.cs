using Game.Db.Upgrades;
using GeneralKit.Help;

namespace Game.UI.Upgrades;

/// <summary>Draws the upgrade for a place on the table, steering clear of what lies there already.</summary>
public sealed class UpgradeDeck(UpgradeDatabase database)
{
    /// <summary>The title of the upgrade that is dealt only once in a level.</summary>
    public const string TrajectoryTitle = "upgrade_trajectory_one";

    private const float SwapChance = 0.1f;

    private int _trajectoryPointsCount;

    public void ForgetTrajectoryCards() => _trajectoryPointsCount = 0;

    /// <param name="table">The upgrades on show, in the order in which they were dealt.</param>
    /// <returns>Null only if the database has nothing of the queue's rarity.</returns>
    public UpgradeDatabase.Entry? Draw(int queueNumber, IReadOnlyList<UpgradeDatabase.Entry> table)
    {
        var candidates = Candidates(queueNumber, table.ElementAtOrDefault(queueNumber)?.Title);
        if (candidates.Count == 0)
            return null;

        var order = RandomHelp.Range(candidates.Count);
        var skipped = 0;
        var pick = candidates[order[0]];
        for (var i = 0; i < table.Count; i++)
        {
            // Past the last candidate the draw wraps round, and so deals a repeat.
            if (i != queueNumber && table[i].Identity.Key == pick.Identity.Key)
                pick = candidates[order[++skipped % order.Length]];
        }

        if (_trajectoryPointsCount == 1 && Chance.Range(0f, 1f) < SwapChance)
            pick = database.AllUpgrades.FirstOrDefault(entry => entry.Title != TrajectoryTitle, pick);
        if (pick.Title == TrajectoryTitle)
            _trajectoryPointsCount++;
        return pick;
    }

    private static UpgradeRarity RarityOf(int queueNumber) => queueNumber switch
    {
        0 => UpgradeRarity.Rare,
        1 => UpgradeRarity.Mystical,
        2 => UpgradeRarity.Legendary,
        _ => throw new NotSupportedException("Not supported queueNumber"),
    };

    private List<UpgradeDatabase.Entry> Candidates(int queueNumber, string? titleInPlace)
    {
        var rarity = RarityOf(queueNumber);
        var trajectoryIsSpent = rarity == UpgradeRarity.Mystical && _trajectoryPointsCount > 0;
        var all = database.AllUpgrades.Where(entry => entry.Rarity == rarity).ToList();
        var fresh = all.FindAll(entry => entry.Title != titleInPlace && !(trajectoryIsSpent && entry.Title == TrajectoryTitle));
        return fresh.Count > 0 ? fresh : all;
    }
}
