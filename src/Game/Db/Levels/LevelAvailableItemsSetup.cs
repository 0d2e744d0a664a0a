namespace Game.Db.Levels;

/// <summary>One availability table for each level, from level 1 on.</summary>
public sealed record LevelAvailableItemsSetup(IReadOnlyList<ItemAvailabilityDatabase> AvailableItems);
