namespace GeneralKit.Saving;

/// <summary>The named values of one record, in their order in the file.</summary>
public sealed class SavedMembers : OrderedDictionary<string, object?>;
