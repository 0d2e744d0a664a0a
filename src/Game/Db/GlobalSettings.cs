using AdsKit.Config;

namespace Game.Db;

/// <summary>The designer's settings for the whole game.</summary>
public sealed record GlobalSettings
{
    /// <summary>Whether the loading screen logs each loading task.</summary>
    public bool DebugMode { get; init; } = true;

    public required SaveSettings SaveSettings { get; init; }

    public required LevelsSettings LevelsSettings { get; init; }

    public required NewLevelSettings NewLevelSettings { get; init; }

    public required CollectiblesSettings CollectiblesSettings { get; init; }

    public required GameplaySettings GameplaySettings { get; init; }

    public required AdvertisementConfig AdvertisementConfig { get; init; }

    public required PopupSettings PopupSettings { get; init; }
}
