namespace Game.Board;

/// <summary>One cell before and after a change in place.</summary>
public readonly record struct BoardCellUpdate(int X, int Y, BoardCell PrevValue, BoardCell NewValue)
{
    /// <summary>The reward that the cell gave up in this change, or 0.</summary>
    public int CoinsTaken => NewValue.CoinsReward > 0 ? 0 : Math.Max(0, PrevValue.CoinsReward);

    public static BoardCellUpdate Create(int x, int y, BoardCell prevValue, BoardCell newValue) => new(x, y, prevValue, newValue);
}
