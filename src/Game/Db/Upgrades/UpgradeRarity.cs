/*
 * Grades upgrade entries, which decides their card slot and price.
 */
namespace Game.Db.Upgrades;

public enum UpgradeRarity
{
    Rare = 1,
    Mystical = 2,
    Legendary = 3,
}
