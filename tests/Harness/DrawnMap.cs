using Game.Board;

namespace Harness;

/// <summary>
/// A level map written as text, top row first. A cell is <c>.</c> for nothing, a hat's health such as <c>5</c> (<c>5$3</c> with
/// three coins), <c>o</c> for a plain ball, <c>C</c> for a chest, or the name of any cell type. The hats take turns.
/// </summary>
public sealed class DrawnMap(IReadOnlyList<string> hats, params string[] rows) : IBoardGenerator
{
    private int _rowsLeft;
    private int _hatsDealt;

    public static string Write(BoardCell cell) => cell switch
    {
        { IsEmpty: true } => ".",
        { IsHat: true } => $"{cell.Health}{(cell.CoinsReward > 0 ? $"${cell.CoinsReward}" : "")}{(cell.IsFrozen ? "*" : "")}",
        { Type: BoardCellType.SimpleBall } => "o",
        { Type: BoardCellType.UpgradeChest } => "C",
        _ => cell.Type.ToString(),
    };

    public void Generate() => _rowsLeft = rows.Length;

    public IReadOnlyBoard<BoardCell>? GetNextFragment()
    {
        if (_rowsLeft == 0)
            return null;

        var cells = rows[--_rowsLeft].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var row = new Board<BoardCell>(cells.Length, 1);
        for (var x = 0; x < cells.Length; x++)
            row.SetValue(Read(cells[x]), x, 0);
        return row;
    }

    private BoardCell Read(string text) => text.Split('$') switch
    {
        ["."] => BoardCell.Empty(),
        ["o"] => BoardCell.SimpleBall(),
        ["C"] => BoardCell.FromType(BoardCellType.UpgradeChest),
        [var health, var coins] => Read(health) with { CoinsReward = int.Parse(coins) },
        _ when int.TryParse(text, out var health) => BoardCell.Hat(health, hats[_hatsDealt++ % hats.Count]),
        _ => BoardCell.FromType(Enum.Parse<BoardCellType>(text)),
    };
}
