using Engine.Pictures;
using GeneralKit.Data;

namespace Game.Db;

/// <summary>The picture of each hat.</summary>
public sealed class HatUIDatabase(AEntryDatabase? database, IEnumerable<HatUIDatabase.ItemDefinition> entries)
    : ADataProvider<Picture>(database, entries);
