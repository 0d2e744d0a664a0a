/*
 * Gives the databases a common base class, leaving names and lookup to them.
 */
namespace GeneralKit.Data;

public abstract class AEntryDatabase : IEntryDatabase
{
    public abstract IEnumerable<string> GetAllEntries();

    public abstract bool HasEntry(string name);
}
