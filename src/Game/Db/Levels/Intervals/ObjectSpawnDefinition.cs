using Game.Board;
using GeneralKit.Ranges;

namespace Game.Db.Levels.Intervals;

/// <summary>Collectibles scattered over a whole level part.</summary>
public sealed record ObjectSpawnDefinition(BoardCellType ObjectType, IntRange CountRange);
