namespace Game.Board;

/// <summary>The fall of a cell's content.</summary>
public readonly record struct BoardCellMove(CellPosition StartPosition, CellPosition EndPosition)
{
    public static BoardCellMove Create(int startX, int startY, int endX, int endY) => new(new(startX, startY), new(endX, endY));
}
