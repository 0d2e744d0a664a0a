namespace Game.Board.Generation;

/// <summary>A level's map, handed out one row at a time from the bottom.</summary>
internal sealed class RowFeed
{
    private int _currentPos;

    public CombinedBoard<BoardCell> GeneratedMap { get; } = new();

    public IReadOnlyBoard<BoardCell>? Next()
    {
        if (_currentPos >= GeneratedMap.Height)
            return null;

        var row = _currentPos++;
        return new BoardVerticalSubset<BoardCell>(GeneratedMap, row, row);
    }
}
