using GeneralKit.Data;

namespace Game.Db;

/// <param name="HatsEntries">The hat keys, in the order in which the shelf shows them.</param>
public sealed record CollectiblesSettings(EntryDatabase HatsEntries);
