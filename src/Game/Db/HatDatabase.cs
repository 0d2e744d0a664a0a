using Game.Hats;
using GeneralKit.Data;

namespace Game.Db;

/// <summary>The model of each hat.</summary>
public sealed class HatDatabase(AEntryDatabase? database, IEnumerable<HatDatabase.ItemDefinition> entries)
    : ADataProvider<Template<Hat>>(database, entries);
