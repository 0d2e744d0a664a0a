/*
 * Lists the collectibles for a level's whole map, one SpawnDefinition for each.
 */
namespace Game.Db.Levels;

public sealed record FullLevelSpawnsDefinition(IReadOnlyList<SpawnDefinition> Spawns);
