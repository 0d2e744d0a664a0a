using GeneralKit.Ranges;

namespace Game.Db.Levels;

/// <summary>Collectibles for one row of a segment.</summary>
/// <param name="Line">The row, counted from 1 at the segment's bottom.</param>
public sealed record LineObjectSpawnTypeDefinition(int Line, SpawnType SpawnType, IntRange CountRange);
