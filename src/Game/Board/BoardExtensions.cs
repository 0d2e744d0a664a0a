namespace Game.Board;

public static class BoardExtensions
{
    /// <summary>Every cell, row by row from the bottom, each row from the left.</summary>
    public static IEnumerable<CellPosition> PositionsByRow<T>(this IReadOnlyBoard<T> board)
    {
        for (var y = 0; y < board.Height; y++)
        {
            for (var x = 0; x < board.Width; x++)
                yield return new(x, y);
        }
    }

    /// <summary>Every cell, column by column from the left, each column from the bottom.</summary>
    public static IEnumerable<CellPosition> PositionsByColumn<T>(this IReadOnlyBoard<T> board)
    {
        for (var x = 0; x < board.Width; x++)
        {
            for (var y = 0; y < board.Height; y++)
                yield return new(x, y);
        }
    }

    public static IEnumerable<T> Row<T>(this IReadOnlyBoard<T> board, int y) =>
        Enumerable.Range(0, board.Width).Select(x => board.GetValue(x, y));

    /// <summary>The cells beyond one, a step at a time, up to the board's edge.</summary>
    public static IEnumerable<CellPosition> Line<T>(this IReadOnlyBoard<T> board, CellPosition from, int dx, int dy)
    {
        for (CellPosition cell = new(from.X + dx, from.Y + dy); board.ContainsPoint(cell); cell = new(cell.X + dx, cell.Y + dy))
            yield return cell;
    }

    internal static bool Covers<T>(this IReadOnlyBoard<T> board, CellPosition position) =>
        position.X >= 0 && position.Y >= 0 && position.X < board.Width && position.Y < board.Height;

    internal static void RequirePoint<T>(this IReadOnlyBoard<T> board, int x, int y)
    {
        if (!board.ContainsPoint(new(x, y)))
            throw new ArgumentException("Point out of range");
    }
}
