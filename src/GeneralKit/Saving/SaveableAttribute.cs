namespace GeneralKit.Saving;

/// <summary>
/// Declares a record saveable, under the name by which files know it. Its fields are saved by name in the order of their
/// declaration, so renaming or moving one changes the file format.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SaveableAttribute(string className, string library = SaveLibrary.Main) : Attribute
{
    public string ClassName { get; } = className;

    public string Library { get; } = library;
}
