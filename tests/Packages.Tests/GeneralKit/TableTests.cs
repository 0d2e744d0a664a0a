/*
 * Tests tables keyed by name: providers that follow a database of entries, providers that save to
 * disk, and tag tables that inherit. Numbers and Labels are minimal concrete tables for the
 * abstract bases. The tests change the source lists after construction to show which answers are
 * live and which wait for a rebuild.
 */
using GeneralKit.Data;
using GeneralKit.Data.Tags;

namespace Packages.Tests.GeneralKit;

public sealed class TableTests
{
    [Fact]
    public void A_provider_follows_its_database_and_keeps_the_designers_values()
    {
        List<string> names = ["a", "b"];
        // Of two values for "b" the first wins, "a" has none and gets 0, and "gone" is dropped
        // because the database lacks it.
        var numbers = new Numbers(new EntryDatabase(names), [new("b", 1), new("b", 2), new("gone", 3)]);
        names.Add("c");

        Assert.Equal((0, 1), (numbers.GetData("a"), numbers.GetData("b")));
        Assert.False(numbers.TryGetData("gone", out _));
        // HasEntry asks the database as it is now, while GetData has no value for "c" until
        // UpdateEntries.
        Assert.True(numbers.HasEntry("c"));
        Assert.Equal("Can't find entry for c", Assert.Throws<KeyNotFoundException>(() => numbers.GetData("c")).Message);
        numbers.UpdateEntries();
        Assert.Equal(0, numbers.GetData("c"));
        Assert.False(new Numbers(null, [new("a", 1)]).TryGetData("a", out _));
    }

    [Fact]
    public void A_saveable_provider_announces_after_saving_and_refuses_unknown_names()
    {
        using var host = new HeadlessHost();
        var scores = Open("a", "b");
        List<float> onDisk = [];
        // Reads through a fresh provider, so it sees what is on disk at the moment of the notice.
        // The unsaved "a" still reads as the default -1, and "b" is already 2.5.
        scores.OnUpdated().Listen(name => onDisk.Add(Open("a", "b").GetSaveableData(name)));

        scores.UpdateSaveableData("a", 1.5f, save: false);
        scores.UpdateSaveableData("b", 2.5f, save: true);
        Assert.False(scores.TryUpdateSaveableData("z", 1, save: true));

        Assert.Equal([-1, 2.5f], onDisk);
        Assert.Equal("Can't find entry a", Assert.Throws<KeyNotFoundException>(() => Open("b").GetSaveableData("a")).Message);
        // This provider does not know "a", yet its saving must keep the value stored for it.
        Open("b").Save();
        Assert.Equal(1.5f, Open("a").GetSaveableData("a"));

        // All share the name "Scores", and so the same stored data.
        static SaveableDataProvider<float> Open(params string[] names) => new(new EntryDatabase(names), "Scores", -1);
    }

    [Fact]
    public void A_tag_is_found_in_the_child_or_its_parent_but_no_further()
    {
        var parent = new Labels([new("a", "parent"), new("b", "parent")], new Labels([new("c", "grandparent")]));
        // The child searches its own entries and then its parent's, but does not follow the
        // parent's own link, so "c" is not found.
        var child = new Labels([new("a", "child")], parent);

        Assert.Equal(
            ["child", "parent", null],
            new[] { "a", "b", "c" }.Select(tag => child.TryGetValue(tag, out var value) ? value : null));
    }

    [Fact]
    public void Becoming_current_rebuilds_a_tag_table_and_notifies()
    {
        using var host = new HeadlessHost();
        List<Label> entries = [];
        var labels = new Labels(entries);
        List<TagDatabase<string>?> notices = [];
        Labels.OnDatabaseChanged += notices.Add;

        Labels.CurrentInstance = labels;
        entries.Add(new("late", ""));
        Assert.False(labels.TryGetValue("late", out _));
        // Assigning the table that is already current still rebuilds it and notifies. Until then
        // "late" stays unknown, though it is in the list.
        Labels.CurrentInstance = labels;
        Assert.True(labels.TryGetValue("late", out _));
        Labels.CurrentInstance = null;

        Assert.Equal([labels, labels, null], notices);
    }

    private sealed class Numbers(AEntryDatabase? database, Numbers.ItemDefinition[] entries)
        : ADataProvider<int>(database, entries);

    private sealed record Label(string Tag, string Value) : ITaggedObject<string>;

    /// <summary>
    /// The entries are handed over as a live list, so a test can add to it after the table is
    /// built.
    /// </summary>
    private sealed class Labels(List<Label> entries, Labels? parent = null) : TagDatabase<string>
    {
        public override TagDatabase<string>? InheritFrom => parent;

        public override IEnumerable<ITaggedObject<string>> GetAllValues() => entries;
    }
}
