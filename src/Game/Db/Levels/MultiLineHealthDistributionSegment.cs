using Game.Board;
using Game.Board.Generation;
using Game.Common;
using GeneralKit.Help;
using GeneralKit.Ranges;

namespace Game.Db.Levels;

/// <summary>Rows of hats in random columns, each row sharing out a total of health.</summary>
public sealed record MultiLineHealthDistributionSegment : LevelSegment
{
    public int Width { get; init; } = 6;

    /// <summary>Shuffles the order in which the rows are drawn; each row still keeps its place.</summary>
    public bool RandomzieLines { get; init; }

    /// <summary>The number of hats of each row.</summary>
    public IReadOnlyList<IntRange> HatsCount { get; init; } = [];

    /// <summary>The total health of each row.</summary>
    public IReadOnlyList<IntRange> HatsHealth { get; init; } = [];

    public IReadOnlyList<LineObjectSpawnTypeDefinition> Spawns { get; init; } = [];

    public override Board<BoardCell> GenerateSegment()
    {
        var board = new Board<BoardCell>(Width, HatsCount.Count);
        foreach (var row in RandomzieLines ? RandomHelp.Range(board.Height) : Enumerable.Range(0, board.Height))
        {
            var count = HatsCount[row].Randomized;
            var healths = DistributionHelper.Distribute(count, HatsHealth[row].Randomized, canExpandValue: true);
            var columns = RandomHelp.Range(Width);
            for (var i = 0; i < count; i++)
                board.SetValue(Hat(healths[i]), columns[i], row);
        }

        BoardHelper.PlaceLineObjectSpawns(board, Spawns);
        return board;
    }
}
