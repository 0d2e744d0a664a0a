using Engine.Scopes;
using Game.Core.Levels;
using Game.Db;
using Game.Db.Levels;
using GeneralKit.Help;

namespace Game.Board.Generation;

/// <summary>Builds the current level's map from the level table: segments, then coins, then collectibles.</summary>
public sealed class NewBoardGenerator : IBoardGenerator
{
    private const int HatsPerCoinHolder = 5;

    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly ILevelController _levelController = null!;

    private RowFeed _feed = new();

    private NewLevelSettings Tables => _globalSettings.NewLevelSettings;

    private int Level => _levelController.Level.Value;

    private CombinedBoard<BoardCell> Map => _feed.GeneratedMap;

    public static Board<BoardCell> PostProcessSegment(Board<BoardCell> segment, IReadOnlyList<string> availableHats)
    {
        BoardHelper.SetHatsTypes(segment, availableHats);
        return segment;
    }

    public void Generate()
    {
        _feed = new RowFeed();
        var segments = Tables.GetLevelSegments(Level);
        var availableHats = Tables.GetAvailableHats(Level).AvailableEntries();
        foreach (var segment in segments)
            Map.AddAtTop(PostProcessSegment(segment.GenerateSegment(), availableHats));
        PostProcessWholeMap();
    }

    public IReadOnlyBoard<BoardCell>? GetNextFragment() => _feed.Next();

    public void PostProcessWholeMap()
    {
        AddCoins();
        AddCollectibles();
    }

    /// <summary>Shares the level's coins among a fifth of its hats, and at least one.</summary>
    public void AddCoins()
    {
        var total = Tables.GetHatsCoins(Level);
        List<CellPosition> hats = [.. Map.PositionsByRow().Where(cell => Map.GetValue(cell.X, cell.Y).IsHat)];
        if (total <= 0 || hats.Count == 0)
            return;

        hats.Shuffle();
        var holders = Math.Clamp(hats.Count / HatsPerCoinHolder, 1, total);
        var (each, remainder) = Math.DivRem(total, holders);
        for (var i = 0; i < holders; i++)
            Map.AccessValue(hats[i].X, hats[i].Y).CoinsReward = i == holders - 1 ? each + remainder : each;
    }

    public void AddCollectibles()
    {
        // Past the end of the table the spawns may belong to a longer level than the segments.
        var spawns = Tables.GetLevelEntry(Level).SpawnsDefinitions.Spawns;
        foreach (var spawn in spawns.Where(spawn => spawn.SpawnLines.Max < Map.Height))
            Place(spawn);
    }

    /// <summary>Tries one random row that has no collectible yet, then every row of the range from the top.</summary>
    private void Place(SpawnDefinition spawn)
    {
        var (min, max) = spawn.SpawnLines;
        var count = max - min + 1;
        var preferred = RandomHelp.Range(count).Select(row => row + min).Where(y => !Map.Row(y).Any(cell => cell.IsCollectible));
        foreach (var y in preferred.Take(1).Concat(Enumerable.Range(min, count).Reverse()))
        {
            if (BoardHelper.FreeSpaceAtRow(Map, y) == 0)
                continue;

            BoardHelper.PlaceObjectAtY(SpawnHelper.CreateCell(spawn.SpawnType), Map, y);
            return;
        }
    }
}
