using Engine.Scopes;
using Game.Board;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;

namespace Game.Hats;

/// <summary>
/// Counts the hats broken in this run by kind, tells a first find from the rest, and adds the counts to the saved collection
/// when the level is won. As an entry point it sees every cell update before the board view, which depends on that.
/// </summary>
public sealed class BoardHatDestructionHandler : IStartable, IDisposable
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly HatCollection _hatCollection = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;

    private readonly CompositeDisposable _disposables = [];
    private readonly Subject<BoardCellUpdate> _onHatDestroyed = new();
    private readonly Subject<BoardCellUpdate> _onHatCollected = new();
    private readonly OrderedDictionary<string, int> _collectedHats = [];

    /// <summary>A hat has broken whose kind the player neither owns nor has broken in this run.</summary>
    public IObservable<BoardCellUpdate> OnHatCollected => _onHatCollected;

    /// <summary>Any other hat has broken.</summary>
    public IObservable<BoardCellUpdate> OnHatDestroyed => _onHatDestroyed;

    public bool IsHatNew(string name) => !HatAlreadyCollected(name);

    public void Start()
    {
        _gameContext.OnCompleted.Listen(SaveRun).AddTo(_disposables);
        _gameContext.OnRestart.Listen(_collectedHats.Clear).AddTo(_disposables);
        _boardController.OnUpdateCell.Listen(UpdateCell).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    private void UpdateCell(BoardCellUpdate update)
    {
        if (update.PrevValue.Type != BoardCellType.Hat || update.NewValue.Type == BoardCellType.Hat)
            return;

        var name = update.PrevValue.HatType!;
        var isNew = IsHatNew(name);
        if (isNew)
            _levelContext.RegisterNewHatThisLevel(name);

        AddHatToCollected(name);
        (isNew ? _onHatCollected : _onHatDestroyed).OnNext(update);
    }

    private bool HatAlreadyCollected(string name) => _collectedHats.ContainsKey(name) || _hatCollection.GetSaveableData(name) > 0;

    private void AddHatToCollected(string name) => _collectedHats[name] = _collectedHats.GetValueOrDefault(name) + 1;

    private void SaveRun()
    {
        foreach (var (name, count) in _collectedHats)
            _hatCollection.CollectHat(name, count);
    }
}
