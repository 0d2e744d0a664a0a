/*
 * Hands out an object's members by name and notes each name asked for, so RefuseUnread must come
 * after all the reading.
 */
namespace Game.Content.Data.Reading;

/// <summary>The fields of one object in a data file.</summary>
internal sealed class DataFields(DataNode node)
{
    private readonly OrderedDictionary<string, DataNode> _members = node.Members();
    private readonly HashSet<string> _read = [];

    public DataNode this[string name] => Optional(name) ?? throw node.Error($"the field \"{name}\" is missing");

    public DataNode? Optional(string name)
    {
        _read.Add(name);
        return _members.TryGetValue(name, out var member) ? member : null;
    }

    public void RefuseUnread()
    {
        // Members keep their order in the file, so the first unknown field is the one reported.
        foreach (var name in _members.Keys)
            _members[name].Require(_read.Contains(name), "unknown field");
    }
}
