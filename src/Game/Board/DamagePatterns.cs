namespace Game.Board;

/// <summary>The cells that a hit reaches, in the order in which they take the damage.</summary>
internal static class DamagePatterns
{
    private const int ChainLength = 2;

    public static IReadOnlyList<(int X, int Y)> Diagonals { get; } = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>
    /// Damage each cell before asking for the next: a rainbow ray looks at what its last cell has become. Some of the cells may
    /// lie off the board.
    /// </summary>
    public static IEnumerable<CellPosition> Of(EDamageType type, Board<BoardCell> board, int x, int y) => type switch
    {
        EDamageType.Basic or EDamageType.Ice => [new(x, y)],
        EDamageType.Bomb or EDamageType.IceBomb => [new(x, y), new(x - 1, y), new(x + 1, y), new(x, y - 1), new(x, y + 1)],
        EDamageType.Lightning3H => Chain(board, new(x, y), 1, 0),
        EDamageType.Lightning3V => Chain(board, new(x, y), 0, 1),
        EDamageType.LightningFullV => Enumerable.Range(0, board.Height).Select(row => new CellPosition(x, row)),
        EDamageType.LightningFullH => Enumerable.Range(0, board.Width).Select(column => new CellPosition(column, y)),
        EDamageType.RainbowDiagonal => Rays(board, new(x, y), Diagonals),
        EDamageType.RainbowHV => Rays(board, new(x, y), [(1, 0), (-1, 0), (0, 1), (0, -1)]),
        _ => [],
    };

    public static bool IsLightning(EDamageType type) =>
        type is EDamageType.Lightning3H or EDamageType.Lightning3V or EDamageType.LightningFullV or EDamageType.LightningFullH;

    /// <summary>Runs through adjacent hats on both sides, which take turns for as long as both have one.</summary>
    private static IEnumerable<CellPosition> Chain(Board<BoardCell> board, CellPosition hit, int dx, int dy)
    {
        var forward = board.Line(hit, dx, dy).TakeWhile(cell => IsHat(board, cell)).Index();
        var backward = board.Line(hit, -dx, -dy).TakeWhile(cell => IsHat(board, cell)).Index();
        return forward.Concat(backward).OrderBy(link => link.Index).Select(link => link.Item).Take(ChainLength).Prepend(hit);
    }

    /// <summary>Each ray ends at the first hat that survives it.</summary>
    private static IEnumerable<CellPosition> Rays(Board<BoardCell> board, CellPosition hit, IReadOnlyList<(int, int)> directions)
    {
        yield return hit;
        foreach (var (dx, dy) in directions)
        {
            foreach (var cell in board.Line(hit, dx, dy))
            {
                yield return cell;
                if (IsHat(board, cell))
                    break;
            }
        }
    }

    private static bool IsHat(Board<BoardCell> board, CellPosition cell) => board.GetValue(cell.X, cell.Y).IsHat;
}
