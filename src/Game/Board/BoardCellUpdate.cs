namespace Game.Board;

/// <summary>One cell before and after a change in place.</summary>
public readonly record struct BoardCellUpdate(int X, int Y, BoardCell PrevValue, BoardCell NewValue)
{
    public static BoardCellUpdate Create(int x, int y, BoardCell prevValue, BoardCell newValue) => new(x, y, prevValue, newValue);
}
