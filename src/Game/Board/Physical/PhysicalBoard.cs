/*
 * Mirrors the board's state in a grid of box colliders and converts cells to world positions.
 * OnInit builds the grid the first time and switches every box off on later runs; cell updates
 * then set single boxes, and a move down rereads them all. In the other direction, a hit on a
 * collider is passed to the board controller with the coordinates of its cell. The boxes never
 * move: only their solidity follows the hats.
 */
using Engine.Physics;
using Engine.Scopes;
using GeneralKit.Help;

namespace Game.Board.Physical;

/// <summary>
/// Gives every cell a box that is solid while the cell holds a hat, and knows where the cells lie: its object is the bottom
/// left corner of the board.
/// </summary>
public sealed class PhysicalBoard : Component
{
    [Inject] private readonly BoardSettings _boardSettings = null!;
    [Inject] private readonly BoardController _boardController = null!;

    /// <summary>
    /// Null until the first PrepareBoard, and kept from then on; ColliderBoard throws before that.
    /// </summary>
    private Board<PhysicalBoardCollider>? _boxColliderMap;

    public IReadOnlyBoard<PhysicalBoardCollider> ColliderBoard =>
        _boxColliderMap ?? throw new InvalidOperationException("The board has not been built yet");

    public Vector2 GetPhysicalWorldPosition(int x, int y) => MathHelp.LocalToWorld(Owner, CenterOf(x, y)).XY();

    /// <summary>The middle of the cell, on the plane of play.</summary>
    public Vector3 PlaceOf(CellPosition cell) => GetPhysicalWorldPosition(cell.X, cell.Y).AtZ();

    public void PrepareBoard()
    {
        var isNew = _boxColliderMap is null;
        _boxColliderMap ??= new Board<PhysicalBoardCollider>(_boardSettings.Width, _boardSettings.Height);
        // The first run creates boxes that are already off, so both branches leave no solid cell
        // until updates or a move set them.
        foreach (var (x, y) in _boxColliderMap.PositionsByColumn())
        {
            if (isNew)
                _boxColliderMap.SetValue(CreateCollider(x, y), x, y);
            else
                _boxColliderMap.GetValue(x, y).ColliderActive = false;
        }
    }

    /// <summary>
    /// A hat with no health left is not solid, so balls pass through it even while the cell still
    /// counts as a hat.
    /// </summary>
    public void UpdateCell(int x, int y) =>
        ColliderBoard.GetValue(x, y).ColliderActive = _boardController.Board.GetValue(x, y) is { IsHat: true, Health: > 0 };

    public PhysicalBoardCollider CreateCollider(int x, int y)
    {
        var cell = new PhysicalBoardCollider { PhysicalBoard = this, Position = new CellPosition(x, y) };
        // The listener keeps the x and y given here, so its hits go to this cell whatever Position
        // is set to later.
        cell.OnHit.Listen(hit => _boardController.ProcessHit(x, y, hit.Damage, hit.DamageType)).AddTo(cell);

        // Starts disabled, as the cell's content is not read here.
        var box = new BoxCollider(new Vector2(_boardSettings.RectSize)) { Enabled = false };
        new SceneObject("Collider") { LocalPosition = CenterOf(x, y) }
            .With(box, new Body { IsKinematic = true }, cell)
            .SetParent(Owner);
        return cell;
    }

    protected override void Start()
    {
        _boardController.OnInit.Listen(PrepareBoard).AddTo(this);
        // A move shifts the contents of cells while the boxes stay in place, so all of them are
        // checked again.
        _boardController.OnMoveDown.Listen(UpdateAllCells).AddTo(this);
        _boardController.OnUpdateCell.Listen(update => UpdateCell(update.X, update.Y)).AddTo(this);
    }

    /// <summary>
    /// Local to the board's corner; the half steps to the middle of the cell. With RectSize 2, cell
    /// (2, 0) lies at (5, 1, 0).
    /// </summary>
    private Vector3 CenterOf(int x, int y) => new Vector3(x + 0.5f, y + 0.5f, 0) * _boardSettings.RectSize;

    private void UpdateAllCells()
    {
        foreach (var (x, y) in ColliderBoard.PositionsByColumn())
            UpdateCell(x, y);
    }
}
