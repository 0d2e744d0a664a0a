/*
 * Pairs a cell's position with its health before and after a change, as an immutable value.
 */
namespace Game.Board;

public readonly record struct BoardCellHealthChange(CellPosition Position, int StartHealth, int EndHealth)
{
    public static BoardCellHealthChange Create(int x, int y, int startHealth, int endHealth) =>
        new(new(x, y), startHealth, endHealth);
}
