/*
 * Builds a board one row high and puts Count hats on it, with one shared health or a separate draw
 * for each hat.
 */
using Game.Board;
using GeneralKit.Help;
using GeneralKit.Ranges;

namespace Game.Db.Levels;

/// <summary>One row with hats in random columns.</summary>
public sealed record RandomziedSingleLineSegment : LevelSegment
{
    public int Width { get; init; } = 6;

    public int Count { get; init; } = 1;

    public required IntRange Health { get; init; }

    public bool SameHealth { get; init; }

    public override Board<BoardCell> GenerateSegment()
    {
        var board = new Board<BoardCell>(Width, 1);
        // Holds the column numbers in random order, so taking the first Count of them gives each
        // hat its own column. Count must not exceed Width, or the index runs past the end.
        var columns = RandomHelp.Range(Width);
        var shared = Health.Randomized;
        for (var i = 0; i < Count; i++)
            board.SetValue(Hat(SameHealth ? shared : Health.Randomized), columns[i], 0);
        return board;
    }
}
