/*
 * Builds the dialog with the publisher's links for each mix of set and empty addresses, then
 * checks its buttons, the pages they open and the stacking of its rows. The panel is built around
 * a close button made by the test, put on a canvas and switched on, and it gets a second to settle
 * before anything is measured.
 */
using Engine.UI;
using Game.Content.Data;
using Game.Content.Scenes.Interface;
using Game.Content.Pictures;
using Game.Content.Widgets;

namespace Game.Tests.UI;

/// <summary>The publisher's pages, which a build has only once somebody publishes it.</summary>
public sealed class OurGamesPanelTests
{
    private const string MoreGames = "https://games.test/more";
    private const string Contact = "https://games.test/write";

    /// <summary>
    /// An empty address means no button at all, and the dialog must close up around what is left.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData(MoreGames, "", "More games")]
    [InlineData("", Contact, "Contact")]
    [InlineData(MoreGames, Contact, "More games, Contact")]
    public void A_page_has_a_button_only_when_its_address_is_set_and_the_dialog_holds_just_what_it_shows(
        string moreGames, string contact, string buttons)
    {
        using var host = new HeadlessHost();
        var close = Ui.Button("Close", "back", Hue.Green, Icons.Back, 340, 110);
        var panel = OurGamesPanel.Build(new WebLinks(moreGames, contact), close);
        host.Add(new SceneObject("Events").With(new EventSystem()));
        host.Add(Canvas.Create("Menu").Holding(panel));
        panel.Active = true;
        host.Run(1);

        var shown = host.World.Stage.FindAll<Button>().Where(button => button.Owner.Name != "Close").ToList();
        Assert.Equal(buttons, string.Join(", ", shown.Select(button => button.Owner.Name)));
        // Clicks go through the screen, not to the button directly, so a covered button would open
        // nothing. The pages must open in the order of the buttons.
        shown.ForEach(button => host.Click(button.Widget.ScreenRect.Center));
        Assert.Equal(new[] { moreGames, contact }.Where(url => url != ""), host.OpenedPages.Select(page => page.AbsoluteUri));

        // Top to bottom: the icon, the text, the buttons, and the close button on the dialog's lower edge.
        var widgets = panel.SelfAndDescendants().OfType<Widget>().ToList();
        var dialog = widgets.Single(widget => widget.Name == "Dialog").ScreenRect;
        // Direct children only, in the order they were added; the ribbon is left out since it is
        // not one of the stacked rows.
        var rows = widgets.Where(widget => widget.Parent?.Name == "Dialog" && widget.Name != "Ribbon")
            .Select(widget => widget.ScreenRect).ToList();
        // Every row but the last must lie wholly inside. The close button straddles the lower
        // edge, so only its centre is checked.
        Assert.All(rows.SkipLast(1), row => Assert.True(dialog.Contains(row.Min) && dialog.Contains(row.Max), $"{row} leaves"));
        Assert.True(dialog.Contains(rows[^1].Center), "The close button sits on the dialog's edge");
        // Pairs each row with the next one: neighbours may touch but not overlap.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.False(Overlap(pair.First, pair.Second), $"{pair}"));
    }

    /// <summary>
    /// The comparisons are strict, so a row ending at 100 and one starting at 100 do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
