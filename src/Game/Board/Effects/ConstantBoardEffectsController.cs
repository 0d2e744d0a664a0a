/*
 * Holds one grid of effects per type, with an instance for every cell, and switches them on and
 * off instead of creating them during play. The first board initialisation builds the grids and
 * each later one only resets them. Cell updates activate or deactivate the effect at that cell,
 * and moves swap two entries of a grid together with their places in the world. Whatever changes a
 * grid must keep both in step, or effects will show on the wrong cell.
 */
using Engine.Scopes;
using Engine.Tweens;
using Game.Board.Physical;
using Game.Db;

namespace Game.Board.Effects;

/// <summary>Keeps an effect of each type on every cell, and shows it while the cell is frozen or carries coins.</summary>
public sealed class ConstantBoardEffectsController : Component
{
    [Inject] private readonly PhysicalBoard _physicalBoard = null!;
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;

    /// <summary>
    /// Empty until the first OnInit, which Init uses as its sign to build. Before that GetEfectAt
    /// throws for every type.
    /// </summary>
    private readonly Dictionary<EffectType, Board<ConstantBoardEffect>> _instances = [];

    public enum EffectType
    {
        Ice = 0,
        Coins = 1,
    }

    public IReadOnlyList<Binding> Bindings { get; init; } = [];

    public ConstantBoardEffect GetEfectAt(EffectType type, int x, int y) => _instances[type].GetValue(x, y);

    protected override void Start()
    {
        _boardController.OnInit.Listen(Init).AddTo(this);
        _boardController.OnUpdateCell.Listen(UpdateCell).AddTo(this);
        _boardController.OnMoveDown.Listen(MoveDown).AddTo(this);
    }

    private void Init()
    {
        // The grids outlive a restart, so they keep the board size that they were first built
        // with.
        if (_instances.Count == 0)
        {
            foreach (var binding in Bindings)
                _instances[binding.EffectType] = PrepareBoard(binding.Effect);
        }

        ResetBoards();
    }

    private Board<ConstantBoardEffect> PrepareBoard(Template<ConstantBoardEffect> template)
    {
        var grid = new Board<ConstantBoardEffect>(_boardController.Board.Width, _boardController.Board.Height);
        foreach (var cell in grid.PositionsByColumn())
        {
            var effect = template.Instantiate(Owner);
            // Placed once, here; afterwards only MoveDown changes an effect's position.
            effect.Owner.Position = _physicalBoard.PlaceOf(cell);
            grid.SetValue(effect, cell.X, cell.Y);
        }

        return grid;
    }

    private void ResetBoards()
    {
        foreach (var grid in _instances.Values)
        {
            // Without animation, so that nothing from the previous game is seen shrinking on the
            // new board.
            foreach (var (x, y) in grid.PositionsByColumn())
                grid.GetValue(x, y).DeactivateInstantly();
        }
    }

    private void UpdateCell(BoardCellUpdate update)
    {
        // Coins are set from the new value at every update, even if the reward is unchanged,
        // whereas ice is touched only when the frozen state flips.
        Show(EffectType.Coins, update, update.NewValue.CoinsReward > 0);
        if (update.NewValue.IsFrozen != update.PrevValue.IsFrozen)
            Show(EffectType.Ice, update, update.NewValue.IsFrozen);
    }

    private void Show(EffectType type, BoardCellUpdate update, bool shown)
    {
        var effect = GetEfectAt(type, update.X, update.Y);
        if (shown)
            effect.Activate();
        else
            effect.Deactivate();
    }

    // A shown effect glides along with its cell; the idle one that it displaces takes the cell left behind.
    private void MoveDown(BoardCellMove move)
    {
        var (start, end) = move;
        foreach (var grid in _instances.Values)
        {
            // Both are read before either is written, since the swap below would otherwise lose
            // one of them.
            var (falling, displaced) = (grid.GetValue(start.X, start.Y), grid.GetValue(end.X, end.Y));
            // An idle effect can't be seen, so it may stay with its cell and spare a swap.
            if (!falling.IsActivated)
                continue;

            // Only the visible effect is animated, over the game's move time; the displaced one
            // jumps. For a move from row 3 to row 2, the instance of row 3 glides to row 2 and
            // that of row 2 appears at row 3.
            falling.Owner.MoveTo(_physicalBoard.PlaceOf(end), _globalSettings.GameplaySettings.MoveTime);
            displaced.Owner.Position = _physicalBoard.PlaceOf(start);
            // The swap keeps exactly one instance per cell, which UpdateCell relies on when it
            // looks up the effect after the move.
            grid.SetValue(falling, end.X, end.Y);
            grid.SetValue(displaced, start.X, start.Y);
        }
    }

    public sealed record Binding(EffectType EffectType, Template<ConstantBoardEffect> Effect);
}
