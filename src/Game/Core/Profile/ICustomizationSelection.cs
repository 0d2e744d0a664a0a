namespace Game.Core.Profile;

public interface ICustomizationSelection
{
    /// <summary>The key of the worn item, or <see cref="CustomizationSelection.None"/>.</summary>
    IReadOnlyReactiveProperty<string> Current { get; }

    void Select(string value);
}
