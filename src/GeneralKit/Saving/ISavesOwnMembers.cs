namespace GeneralKit.Saving;

/// <summary>
/// A saveable record that chooses its members, each a primitive or a string. It is read back through a constructor that takes
/// the <see cref="SavedMembers"/>.
/// </summary>
public interface ISavesOwnMembers
{
    SavedMembers GetMembers();
}
