/*
 * The outcomes a level can be reported with, sent by name and not by number.
 */
namespace Game.Analytics;

public enum EGameResult
{
    Win = 0,
    Lose = 1,
}
