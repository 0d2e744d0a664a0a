using Engine.Scopes;

namespace Game.Board;

/// <summary>
/// Owns the play board and every rule that changes it. Everything else follows its streams, which publish once the board
/// already holds the change, and whose subscribers may call back in.
/// </summary>
public sealed class BoardController
{
    private const int LethalDamage = 1_000_000;

    [Inject] private readonly BoardSettings _boardSettings = null!;
    [Inject] private readonly IBoardGenerator _boardGenerator = null!;

    private readonly Subject<BoardCellMove> _onMoveDown = new();
    private readonly Subject<Unit> _onInit = new();
    private readonly Subject<BoardCellUpdate> _onUpdateCell = new();
    private readonly Subject<(EDamageType, BoardCellUpdate)> _onDamageCell = new();
    private readonly Subject<CellPosition> _onHitCell = new();
    private readonly Subject<CellPosition> _onLightningStrike = new();
    private readonly Subject<CellPosition> _onTriggered = new();
    private readonly List<MultipleCellObject> _multipleCellObjects = [];
    private List<Queue<BoardCell>> _enqueuedSpawns = [];

    /// <summary>A new board after every <see cref="Init"/>, and none before the first.</summary>
    public Board<BoardCell> Board { get; private set; } = null!;

    /// <summary>The new board is there and still empty.</summary>
    public IObservable<Unit> OnInit => _onInit;

    /// <summary>A cell entered, was damaged, was cleared or thawed. Falls come through <see cref="OnMoveDown"/> alone.</summary>
    public IObservable<BoardCellUpdate> OnUpdateCell => _onUpdateCell;

    public IObservable<BoardCellMove> OnMoveDown => _onMoveDown;

    /// <summary>Every cell that a pattern reaches, hat or not, after its <see cref="OnUpdateCell"/>.</summary>
    public IObservable<(EDamageType Type, BoardCellUpdate Update)> OnDamageCell => _onDamageCell;

    /// <summary>Every hit, before its damage.</summary>
    public IObservable<CellPosition> OnHitCell => _onHitCell;

    public IObservable<CellPosition> OnLightningStrike => _onLightningStrike;

    public IObservable<CellPosition> OnTriggered => _onTriggered;

    public void Init()
    {
        _boardGenerator.Generate();
        Board = new Board<BoardCell>(_boardSettings.Width, _boardSettings.Height);
        _onInit.Publish();
        _enqueuedSpawns = [.. Enumerable.Range(0, Board.Width).Select(_ => new Queue<BoardCell>())];
        GenerateNextRow();
    }

    public void Move()
    {
        MoveBoardDown();
        GenerateNextRow();
    }

    public void ProcessHit(int x, int y, int damage, EDamageType damageType)
    {
        _onHitCell.OnNext(new(x, y));
        if (DamagePatterns.IsLightning(damageType))
            _onLightningStrike.OnNext(new(x, y));

        foreach (var cell in DamagePatterns.Of(damageType, Board, x, y))
            DoDamage(cell.X, cell.Y, damage, damageType);
    }

    public void DoDamage(int x, int y, int damage, EDamageType damageType)
    {
        if (!Board.ContainsPoint(new(x, y)))
            return;

        var previous = Board.GetValue(x, y);
        if (previous.IsHat)
        {
            var damaged = previous.DecreaseHealth(damage);
            if (damageType is EDamageType.Ice or EDamageType.IceBomb)
                damaged = damaged.Freeze();
            Replace(x, y, damaged.Health > 0 ? damaged : BoardCell.Empty());
        }

        _onDamageCell.OnNext((damageType, new(x, y, previous, Board.GetValue(x, y))));
    }

    /// <summary>Clears the ball or chest of that cell, if it still holds one.</summary>
    public void ProcessBallTrigger(int x, int y)
    {
        if (Board.GetValue(x, y) is { IsCollectible: true } cell)
            Replace(x, y, cell with { Type = BoardCellType.Empty });
    }

    public bool LoseCheck() => Board.Row(0).Any(cell => cell.IsHat && !cell.IsFrozen);

    /// <summary>An empty board wins, even while rows of the map are still waiting.</summary>
    public bool WinCheck() => !Board.PositionsByRow().Any(cell => Board.GetValue(cell.X, cell.Y).IsHat);

    public void DestroyBottomLines(int lines)
    {
        foreach (var (x, y) in Board.PositionsByRow().TakeWhile(cell => cell.Y < lines))
            DoDamage(x, y, LethalDamage, EDamageType.Bomb);
    }

    private void MoveBoardDown()
    {
        _multipleCellObjects.ForEach(spanning => spanning.SimulateTurnPreMove(this));
        ClearBottomRow();
        for (var y = 0; y < Board.Height - 1; y++)
        {
            SimulateObjectsOnRow(y);
            FallIntoRow(y);
        }

        _multipleCellObjects.ForEach(spanning => spanning.SimulateTurnPostMove(this));
        Thaw();
    }

    private void ClearBottomRow()
    {
        for (var x = 0; x < Board.Width; x++)
        {
            if (Board.GetValue(x, 0) is { IsEmpty: false, IsFrozen: false })
                Replace(x, 0, BoardCell.Empty());
        }
    }

    private void SimulateObjectsOnRow(int y)
    {
        foreach (var spanning in _multipleCellObjects)
        {
            if (Enumerable.Range(0, Board.Width - 1).Any(x => spanning.ContainsPoint(x, y)))
                spanning.SimulateTurn(this);
        }
    }

    private void FallIntoRow(int y)
    {
        for (var x = 0; x < Board.Width; x++)
        {
            if (!Board.GetValue(x, y).IsEmpty || Board.GetValue(x, y + 1) is not { IsEmpty: false, IsFrozen: false } falling)
                continue;

            Board.SetValue(falling, x, y);
            Board.SetValue(BoardCell.Empty(), x, y + 1);
            _onMoveDown.OnNext(BoardCellMove.Create(x, y + 1, x, y));
        }
    }

    private void Thaw()
    {
        foreach (var (x, y) in Board.PositionsByRow())
        {
            var cell = Board.GetValue(x, y);
            if (cell.FreezeLevel == 1)
                Replace(x, y, cell.UnFreeze());
            else if (cell.IsFrozen)
                Board.AccessValue(x, y).FreezeLevel--;
        }
    }

    /// <summary>A column whose top cell is held up by ice keeps its queue, and falls behind the others.</summary>
    private void GenerateNextRow()
    {
        if (_boardGenerator.GetNextFragment() is { } fragment)
        {
            for (var x = 0; x < fragment.Width; x++)
                _enqueuedSpawns[x].Enqueue(fragment.GetValue(x, 0));
        }

        var top = Board.Height - 1;
        for (var x = 0; x < Board.Width; x++)
        {
            if (Board.GetValue(x, top).IsEmpty && _enqueuedSpawns[x].TryDequeue(out var cell))
                Replace(x, top, cell);
        }
    }

    private void Replace(int x, int y, BoardCell cell)
    {
        var previous = Board.GetValue(x, y);
        Board.SetValue(cell, x, y);
        _onUpdateCell.OnNext(new(x, y, previous, cell));
    }
}
