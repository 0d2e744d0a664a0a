/*
 * Declares a record without data, so two instances compare as equal.
 */
namespace Game.Db.Upgrades;

public sealed record UpgradesPricesPerLevel;
