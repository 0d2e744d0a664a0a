using Engine.Pictures;

namespace Game.Db.Upgrades;

public sealed record UpgradeDatabase(IReadOnlyList<UpgradeDatabase.Entry> AllUpgrades)
{
    public sealed record Entry
    {
        public required Identity Identity { get; init; }

        public required Upgrade Upgrade { get; init; }

        public required Picture Icon { get; init; }

        /// <summary>Which card slot may offer it, and at what price.</summary>
        public UpgradeRarity Rarity { get; init; }

        /// <summary>A localisation key.</summary>
        public string Title { get; init; } = "Upgrade";

        public required string DescriptionKey { get; init; }
    }
}
