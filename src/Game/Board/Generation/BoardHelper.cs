/*
 * Writes hat types and collectibles into boards in place. Placement needs empty cells: a row is
 * checked with FreeSpaceAtRow, then PlaceObjectAtY takes one of its empty columns through Probe.
 * The two spawn methods differ when room runs out, one throwing and the other logging a warning
 * and stopping.
 */
using Game.Db.Levels;
using Game.Db.Levels.Intervals;
using GeneralKit.Help;

namespace Game.Board.Generation;

/// <summary>Fills the boards that a level's map is made of.</summary>
public static class BoardHelper
{
    /// <summary>
    /// Each hat draws its type on its own, so neighbours may match. Cells without a hat are left as
    /// they are.
    /// </summary>
    public static void SetHatsTypes(IBoard<BoardCell> board, IReadOnlyList<string> availableHats)
    {
        foreach (var (x, y) in board.PositionsByColumn())
        {
            if (board.GetValue(x, y).IsHat)
                board.AccessValue(x, y).HatType = availableHats.GetRandom();
        }
    }

    public static int FreeSpaceAtRow(IReadOnlyBoard<BoardCell> board, int y) => board.Row(y).Count(cell => cell.IsEmpty);

    /// <summary>Writes the cell into a random empty cell of the row.</summary>
    public static void PlaceObjectAtY(BoardCell cell, IBoard<BoardCell> board, int y)
    {
        // A full row throws, so callers check for free space first.
        var column = Probe(board.Width, x => board.GetValue(x, y).IsEmpty)
            ?? throw new InvalidOperationException("No free space found");
        board.SetValue(cell, column, y);
    }

    public static void PlaceObjectAtY(BoardCellType type, IBoard<BoardCell> board, int y) =>
        PlaceObjectAtY(BoardCell.FromType(type), board, y);

    public static void PlaceLineObjectSpawns(IBoard<BoardCell> board, IReadOnlyList<LineObjectSpawnTypeDefinition> spawns)
    {
        foreach (var spawn in spawns.Where(spawn => spawn.Line >= 1 && spawn.Line <= board.Height).OrderBy(spawn => spawn.Line))
        {
            var y = spawn.Line - 1;
            for (var left = spawn.CountRange.Randomized; left > 0; left--)
            {
                // Checked before each object, since every one placed uses up a cell of the same
                // row.
                if (FreeSpaceAtRow(board, y) == 0)
                    throw new InvalidOperationException("Not enough space");
                PlaceObjectAtY(SpawnHelper.CreateCell(spawn.SpawnType), board, y);
            }
        }
    }

    /// <summary>Scatters collectibles over random rows, for as long as there is room.</summary>
    public static void PlaceSpawns(IBoard<BoardCell> board, IReadOnlyList<ObjectSpawnDefinition> spawns)
    {
        foreach (var spawn in spawns)
        {
            for (var left = spawn.CountRange.Randomized; left > 0; left--)
            {
                // Rows are searched from a random start, so null means that no row has an empty
                // cell left.
                if (Probe(board.Height, y => FreeSpaceAtRow(board, y) > 0) is not { } row)
                {
                    Log.Warning("Not enough space for all items");
                    // Leaves both loops: once the board is full, none of the remaining spawns
                    // could be placed either.
                    return;
                }

                PlaceObjectAtY(spawn.ObjectType, board, row);
            }
        }
    }

    /// <summary>The first index that fits, going round once from a random one.</summary>
    private static int? Probe(int count, Predicate<int> fits)
    {
        var start = Chance.Range(0, count);
        for (var step = 0; step < count; step++)
        {
            // The remainder wraps the search round: with count 5 and start 3 the order is 3, 4, 0,
            // 1, 2, so every index is tried once before null is returned.
            var index = (start + step) % count;
            if (fits(index))
                return index;
        }

        return null;
    }
}
