/*
 * Serves the given list itself as the names, with its order and any duplicates.
 */
namespace GeneralKit.Data;

public sealed class EntryDatabase(IReadOnlyList<string> entries) : AEntryDatabase
{
    public override IEnumerable<string> GetAllEntries() => entries;

    public override bool HasEntry(string name) => entries.Contains(name);
}
