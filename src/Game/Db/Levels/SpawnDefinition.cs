using GeneralKit.Ranges;

namespace Game.Db.Levels;

/// <summary>One collectible of a level.</summary>
/// <param name="SpawnLines">The rows of the whole map that may receive it, counted from 0 at the bottom.</param>
public sealed record SpawnDefinition(SpawnType SpawnType, IntRange SpawnLines);
