/*
 * Turns a tile drawing into a board of the same size, setting a hat wherever GetTile answers true
 * and leaving the other cells as the new board has them.
 */
using Game.Board;
using GeneralKit.Ranges;

namespace Game.Db.Levels;

/// <summary>Hats on the set tiles of a drawing.</summary>
public sealed record PatternSegment : LevelSegment
{
    public bool SameHealth { get; init; }

    public required IntRange Health { get; init; }

    public required BooleanTilemap Map { get; init; }

    public override Board<BoardCell> GenerateSegment()
    {
        // Drawn once before the loop so that the hats can share it; without SameHealth each hat
        // makes its own draw instead.
        var shared = Health.Randomized;
        var board = new Board<BoardCell>(Map.Width, Map.Height);
        foreach (var (x, y) in board.PositionsByColumn())
        {
            if (Map.GetTile(x, y))
                board.SetValue(Hat(SameHealth ? shared : Health.Randomized), x, y);
        }

        return board;
    }
}
