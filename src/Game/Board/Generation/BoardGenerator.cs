/*
 * Builds the map part by part and hands it out through a RowFeed. Generate looks up the current
 * level, stacks the result of GenerateLevelPart for each of its parts, and GetNextFragment then
 * reads the rows from the bottom. Until Generate has run the feed is empty. A part gets its hats
 * segment by segment, but its collectibles only after it is complete.
 */
using Engine.Scopes;
using Game.Core.Levels;
using Game.Db;
using Game.Db.Levels;
using Game.Db.Levels.Intervals;
using GeneralKit.Help;

namespace Game.Board.Generation;

/// <summary>The older generator, which builds a map from level intervals and places no coins. No scope registers it.</summary>
public sealed class BoardGenerator : IBoardGenerator
{
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly ILevelController _levelController = null!;

    private RowFeed _feed = new();

    /// <summary>
    /// Fixed parts stack all their segments in order; randomized ones draw segments, repeats
    /// included, until the part's length is reached.
    /// </summary>
    public static IBoard<BoardCell> GenerateLevelPart(LevelPart part, IReadOnlyList<string> availableHats)
    {
        var stack = new CombinedBoard<BoardCell>();
        switch (part.LevelPartType)
        {
            case ELevelPartType.Fixed:
                foreach (var segment in part.Segments)
                    stack.AddAtTop(Build(segment, availableHats));
                break;
            case ELevelPartType.Randomized:
                while (part.Length - stack.Height is > 0 and var remaining)
                {
                    var board = Build(part.Segments.GetRandom(), availableHats);
                    // The last segment is cut to fit: with length 10 and segments of 4 rows, the
                    // third has 2 rows left and keeps rows 0 and 1.
                    stack.AddAtTop(board.Height > remaining ? board.CutVertical(0, remaining - 1) : board);
                }

                break;
            default:
                throw new NotSupportedException("Wrong level part type");
        }

        // Done on the whole stack, so collectibles can land in any row of the part and not just
        // within one segment.
        BoardHelper.PlaceSpawns(stack, part.Spawns);
        return stack;
    }

    public void Generate()
    {
        // A new feed drops the old map and starts again at row 0.
        _feed = new RowFeed();
        var definition = _globalSettings.LevelsSettings.GetLevelDefinition(_levelController.Level.Value);
        var availableHats = definition.AvailableHats.AvailableEntries();
        foreach (var part in definition.LevelParts)
            _feed.GeneratedMap.AddAtTop(GenerateLevelPart(part, availableHats));
    }

    public IReadOnlyBoard<BoardCell>? GetNextFragment() => _feed.Next();

    private static Board<BoardCell> Build(LevelSegment segment, IReadOnlyList<string> availableHats)
    {
        var board = segment.GenerateSegment();
        // A segment without rows would never shorten the remaining length, and the loop of a
        // randomized part would not end.
        if (board.Height == 0)
            throw new InvalidDataException("A level segment has no rows");

        BoardHelper.SetHatsTypes(board, availableHats);
        return board;
    }
}
