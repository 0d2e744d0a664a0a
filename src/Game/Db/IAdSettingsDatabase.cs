/*
 * Offers the interstitial advertisement settings read-only, whatever type stores them.
 */
namespace Game.Db;

public interface IAdSettingsDatabase
{
    int CountLevelsWithoutInterstitial { get; }

    long InterstitialTimer { get; }
}
