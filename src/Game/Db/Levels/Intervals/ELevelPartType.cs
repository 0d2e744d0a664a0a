/*
 * Tells whether a LevelPart is a fixed sequence or randomly filled rows.
 */
namespace Game.Db.Levels.Intervals;

public enum ELevelPartType
{
    Fixed = 0,
    Randomized = 1,
}
