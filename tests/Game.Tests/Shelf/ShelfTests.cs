/*
 * Exercises the hat shelf of the menu as a player meets it: the order of the hats, turning pages,
 * putting on owned hats and being refused locked ones. Tests start the whole game with a chosen
 * set of owned hats, or the menu scene alone, and act by taps and clicks. The helpers at the end
 * read the result back from the scene: Shown finds the running slots, and Page and IsDark look
 * into them, so a shelf that is hidden reads as empty.
 */
using Engine.Graphics;
using Game.Content.Templates;
using Game.Core;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Hats;
using Game.Shelf;
using Harness;

namespace Game.Tests.Shelf;

public sealed class ShelfTests
{
    private const int PageSize = 8;
    private static readonly string[] HatList = [.. HatTemplates.Models.GetAllEntries()];

    [Fact]
    public void The_most_owned_hats_come_first_and_equal_counts_keep_the_order_of_the_list()
    {
        using var game = Start("Space Helmet", "Fez");
        // Both owned hats have a count of 1, so the list decides and Fez leads, although it was
        // passed second. The first six of the rest fill the page of eight.
        Assert.Equal(["Fez", "Space Helmet", .. HatList[..6]], Page(game));
        Assert.Equal(["1", "1", "0", "0", "0", "0", "0", "0"], Shown(game).Select(hat => hat.CountText.Text));
        Assert.Equal(HatList[..6], Shown(game).Where(IsDark).Select(hat => hat.Owner.Name));

        // The shelf is on screen, so the new count has to reorder it without a page turn.
        game.Resolve<HatCollection>().UpdateSaveableData("Crown", 12, save: true);
        Assert.Equal(["Crown", "Fez", "Space Helmet"], Page(game).Take(3));
        Assert.Equal(("12", false), (Shown(game)[0].CountText.Text, IsDark(Shown(game)[0])));
    }

    [Fact]
    public void Hats_won_while_the_shelf_is_hidden_are_in_their_places_on_the_way_back()
    {
        using var game = Start();
        game.EnterLevel();
        Assert.Empty(Page(game));

        // Saved while no slot is running, so the shelf has to catch up when the menu returns.
        game.Resolve<HatCollection>().UpdateSaveableData("Frog Hat", 3, save: true);
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.MainMenu);
        Assert.Equal(("Frog Hat", "3"), (Page(game)[0], Shown(game)[0].CountText.Text));
    }

    [Fact]
    public void Paging_wraps_round_both_ways_when_the_menu_runs_alone()
    {
        // Run alone, the menu shows the hats in plain list order. The expected pages go from 2 to
        // 0 and from 0 to 2, so there are three of them.
        using var game = HeadlessGame.StartScene("menu");
        (string Button, int Page)[] turns =
            [("Next page", 1), ("Next page", 2), ("Next page", 0), ("Previous page", 2), ("Previous page", 1)];
        foreach (var (button, page) in turns)
        {
            game.Tap(button);
            Assert.Equal(HatList.Chunk(PageSize).ElementAt(page), Page(game));
        }
    }

    [Fact]
    public void A_last_page_that_is_not_full_leaves_slots_empty()
    {
        // One slot fewer makes a page of seven, and the hats no longer divide evenly: three are
        // left for the last page.
        using var game = HeadlessGame.StartScene("menu");
        ((IList<SceneObject>)game.Find<ShelfManager>().HatPositions).RemoveAt(PageSize - 1);
        // From the first page, going back wraps round to the last.
        game.Tap("Previous page");
        Assert.Equal(HatList[^3..], Page(game));
    }

    [Fact]
    public void Each_owned_hat_is_put_on_by_a_tap_and_is_still_worn_after_a_restart()
    {
        using var game = Start(HatList);
        // Equal counts keep the list order, so this page holds the entries from index 8 to 15. The
        // last one tapped is 2 * 8 - 1 = 15, the hat expected after the reopening.
        game.Tap("Next page");
        foreach (var hat in Shown(game))
        {
            game.Host.Click(PointOn(game, hat));
            // A single name is expected, so each tap must also take off the hat before it.
            Assert.Equal([hat.Owner.Name], WornHats(game));
        }

        game.Reopen();
        Assert.Equal([HatList[2 * PageSize - 1]], WornHats(game));
        game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat).Select(CustomizationSelection.None);
        game.Host.Step();
        Assert.Empty(WornHats(game));
    }

    [Fact]
    public void A_locked_hat_pulses_and_gives_a_red_message_but_is_not_put_on()
    {
        using var game = Start();
        List<MessagePopupRequest> messages = [];
        using var listening = game.Resolve<IMessagePopupService>().OnShow.Listen(messages.Add);
        var hat = Shown(game)[2];
        // Read before the first tap, as the pulse changes this very scale.
        var restingScale = hat.ModelContainer.LocalScale;

        // The second tap falls into the first one's pulse, and the page is turned in the second's.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Host.Click(PointOn(game, hat));
            game.Host.Step(4);
            Assert.True(hat.ModelContainer.LocalScale.X > restingScale.X);
        }

        game.Tap("Next page");
        // Turning the page in mid-pulse must put the scale back, or the slot would show its next
        // hat too large.
        Assert.Equal(restingScale.X, hat.ModelContainer.LocalScale.X, 1e-4f);
        Assert.Equal(
            Enumerable.Repeat(new MessagePopupRequest(Localization.Translate("hat_locked"), EMessagePopupType.Red), 2), messages);
        Assert.Empty(WornHats(game));
    }

    [Theory]
    [InlineData(GameScreen.Level)]
    [InlineData(GameScreen.SettingsScreen)]
    public void The_shelf_takes_no_taps_on_another_screen(GameScreen screen)
    {
        using var game = Start("Fez");
        // Worked out while the menu is up, because Shown finds no slots once the shelf is hidden.
        var point = PointOn(game, Shown(game)[0]);
        game.Resolve<IGameScreenService>().GoToScreen(screen);
        game.Host.Run(1);
        game.Host.Click(point);

        Assert.Empty(WornHats(game));
        Assert.False(game.CanTap("Next page"));
    }

    private static HeadlessGame Start(params string[] owned) => HeadlessGame.Start(Profile.AtLevel(1) with { OwnedHats = owned });

    /// <summary>In reading order.</summary>
    private static ShelfHat[] Shown(HeadlessGame game) =>
        [.. game.FindAll<ShelfHat>().Where(hat => hat.IsRunning).OrderBy(hat => (-hat.Owner.Position.Y, hat.Owner.Position.X))];

    /// <summary>
    /// Single throws unless a slot holds exactly one hat, so a hat left behind by an earlier page
    /// cannot pass unseen.
    /// </summary>
    private static string[] Page(HeadlessGame game) =>
        [.. Shown(game).Select(hat => hat.ModelContainer.FindAll<Hat>().Single().Owner.Name)];

    /// <summary>
    /// A hat counts as dark when the overlay of every part has some alpha; one part without it is
    /// enough to count as unlocked.
    /// </summary>
    private static bool IsDark(ShelfHat hat) =>
        hat.ModelContainer.FindAll<MeshRenderer>().All(part => part.Material.Overlay.A > 0);

    private static IEnumerable<string> WornHats(HeadlessGame game) =>
        game.Find<MenuCustomizableHat>().Owner.FindAll<Hat>().Select(hat => hat.Owner.Name);

    /// <summary>
    /// Aims 0.3 above the origin of the container, to hit the hat itself and not the point it
    /// stands on.
    /// </summary>
    private static Vector2 PointOn(HeadlessGame game, ShelfHat hat) =>
        game.FindAll<Camera>().Single(camera => camera.IsRunning).ToScreen(hat.ModelContainer.Position + Vector3.UnitY * 0.3f);
}
