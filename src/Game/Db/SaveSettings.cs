/*
 * Gives each kind of saved data its own file name, so that savers don't overwrite one another.
 * After a name changes, data saved under the old one is no longer found.
 */
namespace Game.Db;

/// <summary>The names of the save files.</summary>
public sealed record SaveSettings
{
    public string LevelSaveFile { get; init; } = "Level";

    public string HatCollectionSaveFile { get; init; } = "HatCollection";

    public string CustomizationSaveFile { get; init; } = "Customization";

    public string CoinsSaveFile { get; init; } = "Coins";

    public string GameSettingsFile { get; init; } = "GameSettings";

    public string HatBackupFile { get; init; } = "HatBackup";
}
