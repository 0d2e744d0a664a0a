/*
 * Attaches a component template to each name of the linked database, entirely through the base
 * class.
 */
namespace GeneralKit.Data;

public sealed class GameObjectDatabase(AEntryDatabase? database, IEnumerable<GameObjectDatabase.ItemDefinition> entries)
    : ADataProvider<Template<Component>>(database, entries);
