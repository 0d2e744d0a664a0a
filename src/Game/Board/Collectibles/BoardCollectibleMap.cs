/*
 * Mirrors the board's cells in a second grid of scene objects, driven by the board's streams. A
 * new board resets the grid, a filled cell spawns the object bound to its type, a fall moves it
 * and a cleared cell removes it. In the other direction, a touched collectible asks the board to
 * clear its cell, and the resulting update comes back here to remove the object. The grid and each
 * collectible's Position must therefore change together.
 */
using Engine.Scopes;
using Game.Board.Physical;
using Game.Common;
using Game.Db;

namespace Game.Board.Collectibles;

/// <summary>Keeps a collectible on every ball and chest cell, and has the board clear the cell when a ball takes it.</summary>
public sealed class BoardCollectibleMap : Component
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly PhysicalBoard _physicalBoard = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly PrefabFactory _prefabFactory = null!;

    /// <summary>
    /// Starts with no cells, so that the first StartOver has nothing to destroy.
    /// </summary>
    private Board<BoardCollectible?> _activeCollectibles = new(0, 0);

    /// <summary>Of several bindings for one type, the first counts.</summary>
    public required IReadOnlyList<CellTypeToCollectibleBinding> Bindings { get; init; }

    public void SpawnCollectible(int x, int y, Template<BoardCollectible> template)
    {
        var collectible = _prefabFactory.Instantiate(template);
        collectible.Position = new CellPosition(x, y);
        collectible.Owner.SetParent(Owner);
        collectible.Owner.Position = _physicalBoard.PlaceOf(collectible.Position);
        // Reads the position when the event fires, not when the object spawns, because the
        // collectible may have fallen since.
        collectible.OnDestroyed.Listen(() => ClearCellOf(collectible)).AddTo(collectible);
        At(collectible.Position) = collectible;
    }

    protected override void Start()
    {
        _boardController.OnInit.Listen(StartOver).AddTo(this);
        _boardController.OnUpdateCell.Listen(UpdateCell).AddTo(this);
        _boardController.OnMoveDown.Listen(MoveCell).AddTo(this);
    }

    private ref BoardCollectible? At(CellPosition cell) => ref _activeCollectibles.AccessValue(cell.X, cell.Y);

    private void StartOver()
    {
        // Destroys the objects directly, without OnDestroyed or the shrink. The board publishes
        // OnInit before it spawns its first row, so the new grid is ready for those updates.
        foreach (var cell in _activeCollectibles.PositionsByColumn())
            At(cell)?.Owner.Destroy();
        _activeCollectibles = new Board<BoardCollectible?>(_boardController.Board.Width, _boardController.Board.Height);
    }

    private void UpdateCell(BoardCellUpdate update)
    {
        var cell = new CellPosition(update.X, update.Y);
        // Only a cell that was empty spawns an object, so damage or thawing in place does not add
        // a second one.
        if (update.PrevValue.IsEmpty && TemplateFor(update.NewValue.Type) is { } template)
        {
            SpawnCollectible(update.X, update.Y, template);
        }
        else if (update.NewValue.IsEmpty && At(cell) is { } collectible)
        {
            // This publishes OnDestroyed, which leads back to ClearCellOf while the entry is still
            // set. The loop ends there, because the board's cell is already empty and
            // ProcessBallTrigger ignores it.
            collectible.ForceDestroy();
            At(cell) = null;
        }
    }

    /// <summary>
    /// Null for a type without a binding, which then gets no object.
    /// </summary>
    private Template<BoardCollectible>? TemplateFor(BoardCellType type) =>
        Bindings.FirstOrDefault(binding => binding.CellType == type)?.Prefab;

    private void MoveCell(BoardCellMove move)
    {
        if (At(move.StartPosition) is not { } collectible)
            return;

        // ClearCellOf compares the grid entry at this position with the collectible, so a stale
        // position would make a touch go unanswered.
        collectible.Position = move.EndPosition;
        At(move.StartPosition) = null;
        At(move.EndPosition) = collectible;
        collectible.MoveTo(_physicalBoard.PlaceOf(move.EndPosition), _globalSettings.GameplaySettings.MoveTime);
    }

    private void ClearCellOf(BoardCollectible collectible)
    {
        // One that is still shrinking away can be touched again, when its cell may already hold another.
        if (At(collectible.Position) == collectible)
            _boardController.ProcessBallTrigger(collectible.Position.X, collectible.Position.Y);
    }

    public sealed record CellTypeToCollectibleBinding(BoardCellType CellType, Template<BoardCollectible> Prefab);
}
