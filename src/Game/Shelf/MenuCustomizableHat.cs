using Engine.Scopes;
using Game.Core.Profile;
using Game.Db;
using Game.Hats;

namespace Game.Shelf;

/// <summary>Keeps a model of the selected hat on its object: the head of the menu's character.</summary>
public sealed class MenuCustomizableHat : Component
{
    [Inject] private readonly ICustomizationDatabaseClient _customizationDatabase = null!;

    private Hat? _currentHat;

    public required HatDatabase HatsDatabase { get; init; }

    public void SetHat(string name)
    {
        _currentHat?.Owner.Destroy();
        _currentHat = name == CustomizationSelection.None ? null : HatsDatabase.GetData(name).Instantiate(Owner);
        _currentHat?.Owner.ResetPlacement();
    }

    protected override void Start() =>
        _customizationDatabase.GetSelection(CustomizationTag.Hat).Current.Listen(SetHat).AddTo(this);
}
