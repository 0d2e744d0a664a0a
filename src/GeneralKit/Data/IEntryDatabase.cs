namespace GeneralKit.Data;

/// <summary>An ordered list of names, compared exactly.</summary>
public interface IEntryDatabase
{
    IEnumerable<string> GetAllEntries();

    bool HasEntry(string name);
}
