/*
 * Mirrors the controller's board as a grid of pieces, and changes it only in answer to events. An
 * init throws the old pieces away and sizes a new grid; cell updates spawn, hit or remove pieces,
 * and moves carry them to other slots. The destruction handler's events take their own path: a
 * collected hat is detached for the player before its piece is thrown off. A lost game takes the
 * hat from a piece in row 0 but leaves that piece in the grid, so code that touches a hat must
 * check HoldsHat first.
 */
using Engine.Scopes;
using Game.Board.Physical;
using Game.Db;
using Game.Hats;
using Game.Level;
using Game.Player;

namespace Game.Board.View;

/// <summary>Keeps a piece standing on every hat cell of the board.</summary>
public sealed class BoardView : Component
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly PhysicalBoard _physicalBoard = null!;
    [Inject] private readonly BoardHatDestructionHandler _boardhatDestructionHandler = null!;
    [Inject] private readonly PlayerHatController _playerHatController = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly AdditionalGameEvents _additionalGameEvents = null!;
    [Inject] private readonly PlayerLoseAnimationController _playerLoseAnimationController = null!;

    /// <summary>
    /// Null where no piece stands. It starts at 0 by 0, so the first reset finds nothing to throw
    /// away.
    /// </summary>
    private Board<BoardHatView?> _hatBoard = new(0, 0);

    public required Template<BoardHatView> BoardHatView { get; init; }

    public required HatDatabase HatDatabase { get; init; }

    public required BoardViewParameters Parameters { get; init; }

    /// <summary>For each row, how far its pieces stand above the middle of their cells.</summary>
    public required IReadOnlyList<float> ShiftSingleYCell { get; init; }

    protected override void Start()
    {
        _boardController.OnInit.Listen(ResetBoard).AddTo(this);
        _boardController.OnMoveDown
            .Listen(move => MoveHat(move.StartPosition.X, move.StartPosition.Y, move.EndPosition.X, move.EndPosition.Y))
            .AddTo(this);
        _boardhatDestructionHandler.OnHatCollected.Listen(update => HandOverNewHat(update.X, update.Y)).AddTo(this);
        _boardhatDestructionHandler.OnHatDestroyed.Listen(update => DestroyHat(update.X, update.Y)).AddTo(this);
        _additionalGameEvents.OnPreGameLost.Listen(HandOverLosingHat).AddTo(this);

        // The destruction handler subscribed first: by the time that this hears of a broken hat, its piece is gone.
        _boardController.OnUpdateCell.Listen(UpdateCell).AddTo(this);
    }

    private void ResetBoard()
    {
        // The old pieces go first, since replacing the grid drops the references by which this
        // class reaches them.
        foreach (var (x, y) in _hatBoard.PositionsByColumn())
            DestroyHat(x, y);
        _hatBoard = new Board<BoardHatView?>(_boardController.Board.Width, _boardController.Board.Height);
    }

    private void UpdateCell(BoardCellUpdate update)
    {
        var (x, y, previous, current) = update;
        var cell = _boardController.Board.GetValue(x, y);
        // Only a cell that was empty can gain a piece, and one filled with something other than a
        // hat gets none.
        if (previous.IsEmpty)
        {
            if (cell.IsHat)
                SpawnHat(x, y);
            return;
        }

        if (_hatBoard.GetValue(x, y) is not { } piece)
            return;

        piece.IsFrozen = current.IsFrozen;
        // A fall from 3 to 2 plays the hit and then shows 2; a rise from 2 to 3 only changes the
        // number.
        if (current.Health < previous.Health)
            piece.Hit();
        piece.SetHealth(current.Health);
        if (cell.Health == 0 || !cell.IsHat)
            DestroyHat(x, y);
    }

    private void SpawnHat(int x, int y)
    {
        var cell = _boardController.Board.GetValue(x, y);
        var model = HatDatabase.GetData(cell.HatType!);
        var piece = BoardHatView.Instantiate(Owner);
        piece.AttachHat(model.Instantiate());
        piece.SetHealth(cell.Health);
        piece.Owner.Position = RealPosition(x, y);
        piece.SpawnAnimation();
        piece.IsFrozen = cell.IsFrozen;
        piece.NewIndicatorEnabled = _boardhatDestructionHandler.IsHatNew(cell.HatType!);
        _hatBoard.SetValue(piece, x, y);
    }

    /// <summary>
    /// An empty slot stays as it is, so a second call for the same cell does nothing.
    /// </summary>
    private void DestroyHat(int x, int y)
    {
        _hatBoard.GetValue(x, y)?.ThrowAway(Parameters);
        _hatBoard.SetValue(null, x, y);
    }

    private void MoveHat(int x, int y, int endX, int endY)
    {
        if (_hatBoard.GetValue(x, y) is not { } piece)
            return;

        piece.MoveAnimation(RealPosition(endX, endY), _globalSettings.GameplaySettings.MoveTime);
        // The shadow is shifted down by as much as the row raises the piece: a shift of 0.2 gives
        // -0.2.
        piece.SetShadowShift(new Vector3(0, -ShiftSingleYCell[endY], 0));
        // The target slot is overwritten without throwing anything away, so a piece standing there
        // must have moved on first.
        _hatBoard.SetValue(piece, endX, endY);
        _hatBoard.SetValue(null, x, y);
    }

    private void HandOverNewHat(int x, int y)
    {
        // The losing animation may already hold this piece's hat; the empty piece then only flies off.
        if (_hatBoard.GetValue(x, y) is { HoldsHat: true } piece)
            _playerHatController.TakeHat(piece.DetachHat());
        DestroyHat(x, y);
        // Other pieces may carry the hat type just taken, so their new marks are looked up again.
        UpdateNewIndicators();
    }

    private void HandOverLosingHat()
    {
        if (_hatBoard.Row(0).FirstOrDefault(piece => piece is not null) is not { } losing)
            return;

        // The empty piece stays in its cell until the next board, and shows nothing of the hat that has left it.
        var hat = losing.DetachHat();
        losing.HideStats();
        losing.NewIndicatorEnabled = false;
        _playerLoseAnimationController.PlayFinalAnimation(hat);
    }

    private void UpdateNewIndicators()
    {
        foreach (var (x, y) in _hatBoard.PositionsByColumn())
        {
            // Skips a piece emptied by the losing animation, whose mark has to stay off.
            if (_hatBoard.GetValue(x, y) is { HoldsHat: true } piece)
                piece.NewIndicatorEnabled = _boardhatDestructionHandler.IsHatNew(_boardController.Board.GetValue(x, y).HatType!);
        }
    }

    private Vector3 RealPosition(int x, int y) =>
        (_physicalBoard.GetPhysicalWorldPosition(x, y) + new Vector2(0, ShiftSingleYCell[y])).AtZ();
}
