using Engine.Scopes;
using Game.Board;
using Game.Core.Profile;

namespace Game.Hats;

/// <summary>Makes a newly found hat the worn one at once, though it is not owned until the level is won.</summary>
public sealed class CollectedHatEquipController : IStartable, IDisposable
{
    [Inject] private readonly BoardHatDestructionHandler _boardHatDestructionHandler = null!;
    [Inject] private readonly ICustomizationDatabaseClient _customizationDatabaseClient = null!;

    private readonly CompositeDisposable _disposables = [];

    public void Start() => _boardHatDestructionHandler.OnHatCollected.Listen(Wear).AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();

    private void Wear(BoardCellUpdate update) =>
        _customizationDatabaseClient.GetSelection(CustomizationTag.Hat).Select(update.PrevValue.HatType!);
}
