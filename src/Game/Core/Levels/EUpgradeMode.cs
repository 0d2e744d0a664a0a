/*
 * Tells a choice of cards at game start from a chest's.
 */
namespace Game.Core.Levels;

public enum EUpgradeMode
{
    StartGame = 0,
    Chest = 1,
}
