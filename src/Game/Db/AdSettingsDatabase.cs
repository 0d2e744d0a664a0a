/*
 * Carries the interstitial advertisement settings as an immutable record behind
 * IAdSettingsDatabase.
 */
namespace Game.Db;

public sealed record AdSettingsDatabase(int CountLevelsWithoutInterstitial, long InterstitialTimer) : IAdSettingsDatabase;
