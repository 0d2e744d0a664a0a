/*
 * Pairs database entries with colours, using the lookup inherited from ADataProvider.
 */
using Engine.Graphics;
using GeneralKit.Data;

namespace Game.Db;

public sealed class ColorDatabase(AEntryDatabase? database, IEnumerable<ColorDatabase.ItemDefinition> entries)
    : ADataProvider<Color>(database, entries);
