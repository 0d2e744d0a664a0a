using GeneralKit.Saving;

namespace Game.Core.Profile;

[Saveable("CustomizationSelection")]
public sealed class CustomizationSelection(string startValue) : ICustomizationSelection, ISavesOwnMembers
{
    /// <summary>The key of wearing nothing.</summary>
    public const string None = "None";

    private const string SavedKey = "v";

    private readonly ReactiveProperty<string> _current = new(startValue);

    /// <summary>A file may hold a null key, which <see cref="UnavailableHatResetter"/> replaces at start-up.</summary>
    public CustomizationSelection(SavedMembers members) : this((string)members[SavedKey]!)
    {
    }

    public IReadOnlyReactiveProperty<string> Current => _current;

    public void Select(string value) => _current.Value = value;

    public SavedMembers GetMembers() => new() { [SavedKey] = _current.Value };
}
