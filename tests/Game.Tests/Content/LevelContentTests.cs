/*
 * Checks the shipped level tables by what they produce, and the table reader by what it refuses.
 * Several tests draw maps through Generate, with a HeadlessHost alive around them, and repeat the
 * draws since one map says little about a generator that varies. Others read the settings
 * directly, for hats, places and drawings. The last test spoils one table's text at a time and
 * expects an error that tells where the trouble is.
 */
using Game.Board;
using Game.Board.Generation;
using Game.Content.Data;
using Game.Db;
using Game.Db.Levels;
using Game.Tests.Board;

namespace Game.Tests.Content;

public sealed class LevelContentTests
{
    private const int TableLength = 100;

    private static readonly NewLevelSettings Tables = GameData.Settings.NewLevelSettings;

    /// <summary>
    /// The ranges cover the first 100 levels, levels 101 to 210, and the last ten that an int can
    /// hold: ten levels from int.MaxValue - 9 end exactly at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(1, TableLength)]
    [InlineData(TableLength + 1, 110)]
    [InlineData(int.MaxValue - 9, 10)]
    public void Every_level_generates_a_playable_map_on_many_draws(int first, int count)
    {
        using var host = new HeadlessHost();
        foreach (var level in Enumerable.Range(first, count).SelectMany(level => Enumerable.Repeat(level, 20)))
        {
            var map = Generate(level);
            var cells = map.SelectMany(row => row).ToList();
            var available = Tables.GetAvailableHats(level);

            // An empty board wins, so a row without a hat could end the level early.
            Assert.True(
                map.All(row => row.Length == GameData.Board.Width && row.Any(cell => cell.IsHat)), $"A row of level {level}");
            Assert.True(
                cells.Where(cell => cell.IsHat).All(hat => hat.Health > 0 && available.GetData(hat.HatType!)),
                $"A hat of level {level}");
            Assert.True(map[0].Any(cell => cell.IsCollectible), $"Level {level} starts without a pick-up");
            // The coins on a map are a fixed sum for its level, however the draw spreads them over
            // the cells.
            Assert.Equal(Tables.GetHatsCoins(level), cells.Sum(cell => cell.CoinsReward));
        }
    }

    [Fact]
    public void Every_spawn_lies_on_its_own_levels_map()
    {
        using var host = new HeadlessHost();
        Assert.All(Enumerable.Range(1, TableLength), level =>
        {
            // The lowest of ten draws is the measure, so a spawn has to fit the shorter maps too.
            // Rows count from 0: on a map of 12 rows a spawn line may be 11 at most.
            var height = Enumerable.Range(0, 10).Min(_ => Generate(level).Count);
            var spawns = Tables.GetLevelEntry(level).SpawnsDefinitions.Spawns;
            Assert.All(spawns, spawn => Assert.InRange(spawn.SpawnLines.Max, 0, height - 1));
        });
    }

    [Fact]
    public void Every_kind_of_pick_up_is_introduced_on_a_level_of_its_own()
    {
        using var host = new HeadlessHost();
        HashSet<BoardCellType> seen = [];
        foreach (var level in Enumerable.Range(1, 30))
        {
            var cells = Enumerable.Range(0, 30).SelectMany(_ => Generate(level)).SelectMany(row => row);
            // HashSet.Add is true just the first time a type comes, so this counts the kinds that
            // are new on this level, and a kind met in all 30 draws counts once. The test for a
            // collectible stands first, or hats and empty cells would enter the set too.
            Assert.InRange(cells.Count(cell => cell.IsCollectible && seen.Add(cell.Type)), 0, 1);
        }

        Assert.Equal(BoardCellHelp.BallTypes.Append(BoardCellType.UpgradeChest).Order(), seen.Order());
    }

    [Fact]
    public void Every_fifth_level_ends_in_a_drawing_of_its_own_that_fits_the_board()
    {
        // Index 4 is level 5 and index 9 is level 10. One health for all the drawings keeps two
        // levels from passing as different by health alone.
        var drawings = Tables.Levels.Levels.Where((_, index) => index % 5 == 4)
            .Select(level => Assert.IsType<PatternSegment>(level.Segments[^1]) with { Health = new(1, 1) }).ToList();
        using var host = new HeadlessHost();

        Assert.All(drawings, drawing => Assert.InRange(drawing.Map.Height, 4, GameData.Board.Height - 2));
        Assert.Distinct(drawings.Select(drawing => DrawnBoard.Draw(drawing.GenerateSegment())));
    }

    [Fact]
    public void Hats_come_in_gradually_and_every_level_has_a_place()
    {
        var counts = Enumerable.Range(1, TableLength)
            .Select(level => Tables.GetAvailableHats(level).AvailableEntries().Count).ToList();
        // Assert.Single fails both on a level without a place and on one that two ranges claim.
        var places = Enumerable.Range(1, TableLength)
            .Select(level => Assert.Single(Tables.LevelEnvironmentSetup.Entries, entry => entry.LevelRange.Contains(level)))
            .Select(entry => entry.LevelType);

        Assert.All(counts.Zip(counts.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 1));
        // IndexOf finds the first level with the full set of hats. If no level has it, -1 + 1
        // gives 0, which is out of range and fails.
        Assert.InRange(counts.IndexOf(GameData.Hats.GetAllEntries().Count()) + 1, 60, TableLength);
        Assert.Equal(Enum.GetValues<LevelType>(), places.Distinct().Order());
    }

    [Theory]
    [InlineData("Settings.json", "\"debugMode\"", "\"debug\": 1, \"debugMode\"", "Settings.json at $.debug: unknown field")]
    [InlineData("Settings.json", "\"moveTime\"", "\"time\"", "Settings.json at $.gameplay: the field \"moveTime\" is missing")]
    [InlineData("Settings.json", "\"Meadow\"", "\"Moon\"", "Settings.json at $.environments[0].place: expected one of Room")]
    [InlineData("Settings.json", "\"debugMode\":", "\"debugMode\"", "Settings.json at line 2")]
    [InlineData("Settings.json", "\"moveTime\"", "\"moveTime\": 1, \"moveTime\"", "at $.gameplay: the field \"moveTime\" is there twice")]
    [InlineData("Settings.json", "\"contact\": \"\"", "\"contact\": \"www.games.test\"", "at $.links.contact: an http or https")]
    [InlineData("Settings.json", "\"moreGames\": \"\"", "\"moreGames\": \"file:///bin/sh\"", "at $.links.moreGames: an http")]
    [InlineData("Hats.json", ": 1,", ": 2,", "Hats.json at $: no hat is available on level 1")]
    [InlineData("Levels.json", "\"first-steps\"", "\"first\"", "Levels.json at $[0].segments[0]: there is no segment \"first\"")]
    [InlineData("Levels.json", "\"first-steps\"", "\"boss\"", "Levels.json at $[0].segments: a level needs at least 5 hats")]
    [InlineData("Levels.json", "\"first-steps\"", "\"wall x0\"", "Levels.json at $[0].segments[0]: expected \"name\" or")]
    [InlineData("Levels.json", "\"level\": 2,", "\"level\": 3,", "Levels.json at $[1].level: expected level 2 here")]
    [InlineData("Levels.json", "[1, 2]", "[2, 1]", "].rows: expected [min, max]")]
    [InlineData("Segments.json", "\"hats\": 2,", "\"hats\": 5,", "at $.first-steps.rows[0].hats: the hats leave no room")]
    [InlineData("Segments.json", "\"hats\": 6,", "\"hats\": 7,", "at $.wall.hats: expected a whole number from 1 to 6")]
    [InlineData("Segments.json", "[\"warm-up\",", "[\"opening\",", "at $.opening.segments[0]: \"opening\" contains itself")]
    [InlineData("Drawings.json", "\"##..##\"", "\"##.##\"", "Drawings.json at $.heart.drawing[0]: expected 6 tiles")]
    [InlineData("Drawings.json", "\"##..##\"", "\"......\"", "Drawings.json at $.heart.drawing[0]: a row needs a hat")]
    public void A_bad_table_names_its_file_and_the_place(string file, string good, string bad, string message)
    {
        // Replace changes each place where the good text stands. Should an edit of the shipped
        // table remove that text, nothing is spoilt, Read doesn't throw, and the case fails
        // instead of passing unnoticed.
        var error = Assert.Throws<InvalidDataException>(
            () => DataTables.Read(name => name == file ? DataTables.Shipped(name).Replace(good, bad) : DataTables.Shipped(name)));

        Assert.Contains(message, error.Message);
    }

    private static List<BoardCell[]> Generate(int level) => GeneratorTests.Generate<NewBoardGenerator>(GameData.Settings, level);
}
