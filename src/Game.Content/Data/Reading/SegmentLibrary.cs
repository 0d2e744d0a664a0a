/*
 * Collects named segment definitions and turns them into level segments whose health is scaled by
 * a factor. Resolve parses a reference and checks its name, then Read returns the cached segment
 * or builds it. A "oneOf" definition sends its parts back through Resolve with its own factor, so
 * factors multiply on the way down. The constructor reads each definition once at factor 1, which
 * reports a bad one before any level asks for it.
 */
using Game.Db.Levels;
using GeneralKit.Ranges;

namespace Game.Content.Data.Reading;

/// <summary>
/// The named segments that levels share. A reference is a name, which may be followed by a factor for all the segment's
/// health: "wall x2.5".
/// </summary>
internal sealed class SegmentLibrary
{
    private const char HatTile = '#';
    private const char EmptyTile = '.';
    private const int GreatestHealth = 9999;
    private const int GreatestFactor = 100;

    private readonly Dictionary<string, DataNode> _definitions = [];
    /// <summary>
    /// The names on the current path of nested reads. Meeting one of them again means that a
    /// segment contains itself, which would otherwise recurse without end.
    /// </summary>
    private readonly HashSet<string> _beingRead = [];

    // Segments are records that nothing changes, and levels share them, often at the same factor.
    private readonly Dictionary<string, Dictionary<float, LevelSegment>> _read = [];
    private readonly int _width;

    public SegmentLibrary(int width, params DataNode[] files)
    {
        _width = width;
        // All names are gathered before the first read, because a "oneOf" may refer to a segment
        // that comes later or in another file.
        foreach (var (name, definition) in files.SelectMany(file => file.Members()))
            definition.Require(_definitions.TryAdd(name, definition), "another segment has this name");

        // Also those that no level uses yet.
        foreach (var name in _definitions.Keys)
            Read(name, 1);
    }

    /// <summary>The fewest hats that the segment can come out with.</summary>
    public static int LeastHats(LevelSegment segment) => segment switch
    {
        MultiLineHealthDistributionSegment rows => rows.HatsCount.Sum(count => count.Min),
        RandomziedSingleLineSegment line => line.Count,
        PatternSegment { Map: var map } =>
            Enumerable.Range(0, map.Width * map.Height).Count(i => map.GetTile(i % map.Width, i / map.Width)),
        _ => ((SelectOneSegment)segment).Segments.Min(LeastHats),
    };

    /// <summary>
    /// "wall x2.5" splits into the name and the factor 2.5; a plain name has factor 1. If a "oneOf"
    /// that is itself read at factor 2 holds that reference, the wall is read at 5.
    /// </summary>
    public LevelSegment Resolve(DataNode reference, float outerFactor = 1)
    {
        var (name, factor) = reference.Text().Split(' ') switch
        {
            [var plain] => (plain, 1),
            [var scaled, ['x', .. var digits]] when float.TryParse(digits, out var times) && times is > 0 and <= GreatestFactor =>
                (scaled, times),
            _ => throw reference.Error($"expected \"name\" or \"name x2\", with a factor of at most {GreatestFactor}"),
        };

        // Read indexes the definitions without a check, so an unknown name has to be refused here,
        // where the error can point at the reference.
        reference.Require(_definitions.ContainsKey(name), $"there is no segment \"{name}\"");
        reference.Require(!_beingRead.Contains(name), $"\"{name}\" contains itself");
        return Read(name, factor * outerFactor);
    }

    private static IntRange Health(DataNode node, float factor)
    {
        var (min, max) = node.Range(1, GreatestHealth);
        return new(Scaled(min), Scaled(max));

        // Rounds to the nearest whole number, halves upwards, and never below 1: health 3 at
        // factor 2.5 is 7.5 and becomes 8, while health 1 at factor 0.1 would become 0 and is
        // raised to 1.
        int Scaled(int health) => Math.Max(1, (int)(health * factor + 0.5f));
    }

    private LevelSegment Read(string name, float factor)
    {
        if (_read.TryGetValue(name, out var byFactor) && byFactor.TryGetValue(factor, out var known))
            return known;

        // The name has to be in the set before the definition is read, since the nested calls to
        // Resolve look for it there, and out again afterwards so that other segments can use it.
        _beingRead.Add(name);
        var segment = _definitions[name].Record<LevelSegment>(fields => fields["kind"].Text() switch
        {
            "rows" => Rows(fields, factor),
            "line" => Line(fields, factor),
            "pattern" => Pattern(fields, factor),
            "oneOf" => new SelectOneSegment(fields["segments"].Items(atLeast: 1).ConvertAll(item => Resolve(item, factor))),
            _ => throw fields["kind"].Error("expected one of rows, line, pattern, oneOf"),
        });
        _beingRead.Remove(name);
        // The lookup above is still valid here, although nested reads may have filled other
        // entries: none of them can have added this name, as a cycle is refused.
        if (byFactor is null)
            _read[name] = byFactor = [];
        return byFactor[factor] = segment;
    }

    /// <summary>
    /// Row indexes count from 0 but the spawn definitions get y + 1, so the items of the first row
    /// carry 1.
    /// </summary>
    private MultiLineHealthDistributionSegment Rows(DataFields fields, float factor)
    {
        var rows = fields["rows"].Records(row => ReadRow(row, factor), atLeast: 1);
        return new()
        {
            Width = _width,
            HatsCount = rows.ConvertAll(row => row.Hats),
            HatsHealth = rows.ConvertAll(row => row.Health),
            Spawns = [.. rows.SelectMany(
                (row, y) => row.Items.Select(item => new LineObjectSpawnTypeDefinition(y + 1, item, new(1, 1))))],
        };
    }

    private Row ReadRow(DataFields fields, float factor)
    {
        var items = fields.Optional("items")?.Items().ConvertAll(item => item.Choice<SpawnType>()) ?? [];
        var hats = fields["hats"].Range(1, _width);
        // Checked against the greatest number of hats, so that the items fit whatever is drawn: on
        // a width of 8, 5 to 7 hats with two items are refused because 7 + 2 is 9.
        fields["hats"].Require(hats.Max + items.Count <= _width, "the hats leave no room for the row's items");
        return new(hats, Health(fields["totalHealth"], factor), items);
    }

    private RandomziedSingleLineSegment Line(DataFields fields, float factor) => new()
    {
        Width = _width,
        Count = fields["hats"].Int(1, _width),
        Health = Health(fields["health"], factor),
        SameHealth = fields.Optional("sameHealth")?.Flag() ?? false,
    };

    /// <summary>
    /// DrawnRow lets through only rows of exactly the board's width, so the joined text holds whole
    /// rows and tile x of row y lies at y * width + x.
    /// </summary>
    private PatternSegment Pattern(DataFields fields, float factor)
    {
        // Drawn as the player sees it, so the last line is the first to reach the board.
        var tiles = string.Concat(fields["drawing"].Items(atLeast: 1).Select(DrawnRow).Reverse());
        return new()
        {
            Health = Health(fields["health"], factor),
            SameHealth = fields.Optional("sameHealth")?.Flag() ?? false,
            Map = new(_width, Array.ConvertAll(tiles.ToCharArray(), tile => tile == HatTile)),
        };
    }

    private string DrawnRow(DataNode node)
    {
        var row = node.Text();
        node.Require(row.Length == _width && !row.ContainsAnyExcept(HatTile, EmptyTile), $"expected {_width} tiles, each # or .");
        node.Require(row.Contains(HatTile), "a row needs a hat, or the board could run empty and be won early");
        return row;
    }

    private sealed record Row(IntRange Hats, IntRange Health, List<SpawnType> Items);
}
