/*
 * Tests how levels are turned into rows of cells, for both NewBoardGenerator and the older
 * BoardGenerator, along with the segments and helpers they build on. The private Generate and
 * GenerateOld wrap a few segments in otherwise shipped settings and pass them to the public
 * Generate, which injects a generator and drains it. Rows come back bottom first. Where the result
 * is random, tests use ranges with equal ends, sort the outcome, or draw often enough to see each
 * possible value.
 */
using Engine.Scopes;
using Game.Board;
using Game.Board.Generation;
using Game.Common;
using Game.Content.Data;
using Game.Core.Levels;
using Game.Core.TestMode;
using Game.Db;
using Game.Db.Levels;
using Game.Db.Levels.Intervals;

namespace Game.Tests.Board;

public sealed class GeneratorTests : IDisposable
{
    private static readonly NewLevelSettings Shipped = GameData.Settings.NewLevelSettings;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own host, and the
    /// warnings read from it belong to that test alone.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Every row that the generator hands out for that level, bottom first.</summary>
    public static List<BoardCell[]> Generate<TGenerator>(GlobalSettings settings, int level)
        where TGenerator : IBoardGenerator, new()
    {
        // The generator gets its settings and level by injection, which therefore has to come
        // before Generate.
        var generator = new TGenerator();
        var builder = new ScopeBuilder();
        builder.RegisterInstance(settings);
        builder.RegisterInstance<ILevelController>(new TestLevelController(level));
        builder.Build().Inject(generator);

        generator.Generate();
        List<BoardCell[]> rows = [];
        // Null ends the loop. Just row 0 of each fragment is kept, so this suits generators that
        // hand out one row at a time.
        while (generator.GetNextFragment() is { } fragment)
            rows.Add([.. fragment.Row(0)]);
        return rows;
    }

    /// <summary>
    /// A fifth of the hats, rounded down but at least one, share the coins: 12 hats give 2
    /// receivers, and 13 coins split into 6 and 7. With 50 hats there would be 10 receivers, but 3
    /// coins reach just 3 of them. No hats, or a negative amount, gives no reward.
    /// </summary>
    [Theory]
    [InlineData(10, 10, new[] { 5, 5 })]
    [InlineData(12, 13, new[] { 6, 7 })]
    [InlineData(50, 3, new[] { 1, 1, 1 })]
    [InlineData(3, 10, new[] { 10 })]
    [InlineData(0, 10, new int[0])]
    [InlineData(10, -4, new int[0])]
    public void The_coins_go_to_a_fifth_of_the_hats(int hats, int coins, int[] expected)
    {
        var map = Generate([Line(0), .. Enumerable.Repeat(Line(1), hats)], coins: coins);

        // Which hats receive coins is not fixed, so the rewards are sorted before the comparison.
        Assert.Equal(expected, map.SelectMany(row => row).Select(cell => cell.CoinsReward).Where(reward => reward != 0).Order());
    }

    /// <summary>
    /// A row has six cells. Five chests on three rows go one to each row, and the remaining two
    /// join the top one, giving 1, 1, 3. With 6, 5 and 6 hats there is a single free cell, so the
    /// second chest is dropped. The spawn range runs over rows 0 to 2, and in a level of two rows
    /// nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 3, new[] { 1, 1, 1 })]
    [InlineData(new[] { 6, 5, 6 }, 2, new[] { 0, 1, 0 })]
    [InlineData(new[] { 1, 1, 1 }, 5, new[] { 1, 1, 3 })]
    [InlineData(new[] { 1, 1 }, 1, new[] { 0, 0 })]
    public void Collectibles_spread_over_their_rows_then_fill_from_the_top(int[] hats, int count, int[] expected)
    {
        var chest = new SpawnDefinition(SpawnType.UpgradeChest, new(0, 2));
        var map = Generate([.. hats.Select(Line)], [.. Enumerable.Repeat(chest, count)]);

        Assert.Equal(expected, map.Select(row => row.Count(cell => cell.IsCollectible)));
    }

    [Fact]
    public void A_multi_line_segment_keeps_each_rows_count_total_and_spawns()
    {
        // HatsHealth is the total for a row, not for each hat. The second row asks for 2 health
        // among 3 hats and ends up with 3, as a hat has at least 1.
        var segment = new MultiLineHealthDistributionSegment
        {
            RandomzieLines = true,
            HatsCount = [new(2, 2), new(3, 3)],
            HatsHealth = [new(10, 10), new(2, 2)],
            Spawns = [new(2, SpawnType.LightningFullH, new(3, 3)), new(0, SpawnType.IceBall, new(1, 1))],
        };

        var map = Generate([new SelectOneSegment([segment])]);

        Assert.Equal([(2, 10, 0), (3, 3, 3)], map.Select(row => (
            row.Count(cell => cell.IsHat),
            row.Sum(cell => cell.Health),
            row.Count(cell => cell.Type == BoardCellType.LightningBall))));
        // Three hats and four balls need seven cells in a row of six, so the segment refuses
        // instead of leaving a ball out.
        var crowded = segment with { Spawns = [new(2, SpawnType.RandomBall, new(4, 4))] };
        Assert.Equal("Not enough space", Assert.Throws<InvalidOperationException>(crowded.GenerateSegment).Message);
    }

    [Theory]
    [InlineData(0, ".7./7.7")]
    [InlineData(1, "7.7/77.")]
    public void A_pattern_starts_at_its_bottom_row_and_counts_tiles_before_its_origin_as_set(int originX, string expected)
    {
        // With origin 0 the values fill rows of three from the bottom: 7.7, then .7., and the
        // seventh value makes no full row. With origin 1 one set tile comes first, so the bottom
        // row becomes 77. and the next 7.7.
        var map = new BooleanTilemap(3, [true, false, true, false, true, false, true], originX);

        Assert.Equal(expected, DrawnBoard.Draw(new PatternSegment { Health = new(7, 7), Map = map }.GenerateSegment()));
    }

    [Fact]
    public void Each_spawn_kind_makes_its_own_cell_and_a_random_ball_is_any_ball()
    {
        // The order matters: the entry at index i is what SpawnType number i + 1 must create.
        // Number 12 is the first one past the list and must be refused.
        BoardCellType[] made =
        [
            BoardCellType.UpgradeChest, BoardCellType.SimpleBall, BoardCellType.BombBall, BoardCellType.IceBall,
            BoardCellType.RainbowBall, BoardCellType.DeathBall, BoardCellType.LightningBall3V, BoardCellType.LightningBall3H,
            BoardCellType.LightningBallV, BoardCellType.LightningBall, BoardCellType.IceBomb,
        ];

        Assert.Equal(made, Enumerable.Range(1, made.Length).Select(kind => SpawnHelper.CreateCell((SpawnType)kind).Type));
        // With 500 draws it is very unlikely that one of the ball kinds is missed by chance.
        Assert.Equal(
            BoardCellHelp.BallTypes.Order(),
            Enumerable.Range(0, 500).Select(_ => SpawnHelper.CreateCell(SpawnType.RandomBall).Type).Distinct().Order());
        var unknown = Assert.Throws<NotSupportedException>(() => SpawnHelper.CreateCell((SpawnType)12));
        var notBall = Assert.Throws<ArgumentException>(() => BoardCell.Ball(BoardCellType.UpgradeChest));
        Assert.Equal(("Not supported type 12", "UpgradeChest is not ball type"), (unknown.Message, notBall.Message));
    }

    [Fact]
    public void A_distribution_has_positive_parts_that_add_up()
    {
        for (var i = 0; i < 2000; i++)
        {
            var (count, value) = (Chance.Range(1, 7), Chance.Range(0, 12));
            var parts = DistributionHelper.Distribute(count, value, canExpandValue: true);
            // A value smaller than the count is raised to it, so 3 among 5 gives five ones.
            // Without canExpandValue the same situation throws, as the call after the loop shows.
            Assert.Equal((count, Math.Max(count, value), true), (parts.Length, parts.Sum(), parts.Min() >= 1));
        }

        var refusal = Assert.Throws<ArgumentException>(() => DistributionHelper.Distribute(3, 2, false));
        Assert.Equal("Can't distribute 2 among 3", refusal.Message);
    }

    [Fact]
    public void Past_the_table_fifth_levels_cycle_and_the_others_are_drawn_from_the_late_ones()
    {
        // Level n has a single segment of n hats, so the hat count read back by Taken tells which
        // table entry was chosen.
        var tables = Shipped with { Levels = new([.. Enumerable.Range(1, 120).Select(level => Entry([Line(level)], []))]) };

        // Multiples of five wrap round the 120 entries: 125 - 120 = 5, and 240 comes back to 120.
        Assert.Equal([120, 5, 10, 120], new[] { 120, 125, 130, 240 }.Select(Taken));
        // Level 121 is no multiple of five, so it is drawn from 51 to 99 without the multiples of
        // five. That leaves 40 levels, and 2000 draws make missing one practically impossible.
        Assert.Equal(
            Enumerable.Range(51, 49).Where(level => level % 5 != 0),
            Enumerable.Repeat(121, 2000).Select(Taken).Distinct().Order());
        Assert.Equal(5, Enumerable.Repeat(5000, 200).Select(tables.GetLevelType).Distinct().Count());

        int Taken(int level) => ((RandomziedSingleLineSegment)tables.GetLevelSegments(level)[0]).Count;
    }

    [Fact]
    public void The_older_generator_cuts_random_parts_to_length_and_warns_when_a_part_is_full()
    {
        var tall = new MultiLineHealthDistributionSegment
        {
            HatsCount = [new(2, 2), new(3, 3)],
            HatsHealth = [new(4, 4), new(4, 4)],
        };
        var random = new LevelPart { LevelPartType = ELevelPartType.Randomized, Length = 3, Segments = [tall] };
        var full = new LevelPart { Segments = [Line(6), Line(5)], Spawns = [new(BoardCellType.IceBall, new(2, 2))] };

        var map = GenerateOld(3, random, full);

        // The random part repeats its segment of two rows (2 and 3 hats) up to length 3, so the
        // second copy is cut after its first row. The full part adds 6 and 5 hats, which leaves
        // one free cell for two ice balls: one is placed and the other causes the warning.
        Assert.Equal([2, 3, 2, 6, 5], map.Select(row => row.Count(cell => cell.IsHat && cell.HatType != "None")));
        Assert.Single(map[4], cell => cell.IsCollectible);
        Assert.Equal(["Not enough space for all items"], _host.Logged(LogLevel.Warning));
        Assert.Equal("Can't find segment for level 7", Assert.Throws<KeyNotFoundException>(() => GenerateOld(7, full)).Message);
        // A segment without rows could never fill the length of a random part, so it has to be
        // refused.
        Assert.Throws<InvalidDataException>(
            () => GenerateOld(1, random with { Segments = [new MultiLineHealthDistributionSegment()] }));
    }

    private static RandomziedSingleLineSegment Line(int hats) => new() { Count = hats, Health = new(1, 1) };

    private static SegmentSequenceLevelDatabase.Entry Entry(LevelSegment[] segments, SpawnDefinition[] spawns) =>
        new(segments, new(spawns));

    /// <summary>
    /// The table has a single entry and is read as level 1, the level to which Level1HatsCoins
    /// applies.
    /// </summary>
    private static List<BoardCell[]> Generate(LevelSegment[] segments, SpawnDefinition[]? spawns = null, int coins = 0)
    {
        var tables = Shipped with { Levels = new([Entry(segments, spawns ?? [])]), Level1HatsCoins = coins };
        return Generate<NewBoardGenerator>(GameData.Settings with { NewLevelSettings = tables }, 1);
    }

    private static List<BoardCell[]> GenerateOld(int level, params LevelPart[] parts)
    {
        var hats = Shipped.GetAvailableHats(1);
        // The one interval covers levels 1 to 5, which is why asking for level 7 finds no segment.
        var interval = new LevelDefinition { Levels = new(1, 5), AvailableHats = hats, LevelParts = parts };
        return Generate<BoardGenerator>(GameData.Settings with { LevelsSettings = new() { LevelIntervals = [interval] } }, level);
    }
}
