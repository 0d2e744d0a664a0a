/*
 * Turns a strike into a DamageEvent for whoever listens to OnHit, and does not touch the board
 * itself. ColliderActive decides whether the cell can be struck.
 */
using Engine.Physics;

namespace Game.Board.Physical;

/// <summary>What a ball finds when it strikes a cell.</summary>
public sealed class PhysicalBoardCollider : Component
{
    private readonly Subject<DamageEvent> _onHit = new();

    public required PhysicalBoard PhysicalBoard { get; set; }

    public required CellPosition Position { get; set; }

    public IObservable<DamageEvent> OnHit => _onHit;

    public bool ColliderActive
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    /// <summary>
    /// Looked up on first use and then kept, so the owner must have its collider before
    /// ColliderActive is read or set.
    /// </summary>
    private Collider Collider => field ??= Owner.Get<Collider>();

    public void ProcessHit(int damage, EDamageType damageType) => _onHit.OnNext(DamageEvent.Create(damage, damageType));

    public void AttachToBoard(PhysicalBoard board, int x, int y) => (PhysicalBoard, Position) = (board, new CellPosition(x, y));
}
