namespace Game.Board.Effects;

/// <summary>An effect that stays on a cell for as long as the cell is in some state.</summary>
public abstract class ConstantBoardEffect : Component
{
    public abstract bool IsActivated { get; }

    public abstract void Activate();

    public abstract void Deactivate();

    public abstract void DeactivateInstantly();
}
