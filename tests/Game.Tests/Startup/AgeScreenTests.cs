/*
 * Goes through the age question of a first start: choosing an age by click, wheel, drag or flick,
 * applying it, and finding it stored after a reopening. Starting without a profile brings the
 * question up. The list needs time to settle on an entry, so the tests run the host before they
 * read or apply the age.
 */
using AgeGate;
using Engine.Storage;
using Game.Content.Pages;
using Engine.UI;
using Harness;

namespace Game.Tests.Startup;

public sealed class AgeScreenTests
{
    /// <summary>
    /// The age is the clicked mark plus the notches: 10 + 2 = 12 is still young, 10 + 3 = 13 is
    /// not. Four notches up from 1 stop at 1, the end of the list.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 12, "Enable young mode!")]
    [InlineData(10, 3, 13, "Disabled young mode!")]
    [InlineData(1, -4, 1, "Enable young mode!")]
    public void A_first_start_asks_the_age_once_and_advertising_follows_it(int mark, int notchesDown, int age, string mode)
    {
        using var game = HeadlessGame.Start();
        // Before an age is chosen, the apply button cannot be reached.
        Assert.Equal(["Privacy link"], game.ReachableButtons().Select(button => button.Owner.Name));

        game.Host.Click(Middle(game, $"Mark {mark}"));
        game.Host.MoveTo(Middle(game, "Age list"));
        // Scrolling down is a negative amount for the pointer, hence the sign.
        game.Host.World.Pointer.ReportWheel(-notchesDown);
        game.Host.Run(1);
        game.Tap("Apply age");

        Assert.Empty(game.FindAll<AgeGateManager>());
        Assert.EndsWith(mode, game.Host.Logged(LogLevel.Info).Last(line => line.Contains("young mode")));

        // The answer has to come from storage now, and the question must not be put again.
        game.Reopen();
        Assert.Empty(game.FindAll<AgeGateManager>());
        Assert.Equal((true, age), (AgeGateManager.TryGetUserAge(out var stored), stored));
    }

    [Fact]
    public void The_list_stays_under_the_finger_snaps_when_let_go_and_allows_no_empty_answer()
    {
        using var game = HeadlessGame.Start();
        var (list, window) = (game.Find<SnapScrolling>(), Middle(game, "Age list"));

        game.Host.Press(window);
        game.Host.MoveTo(window - new Vector2(0, 200));
        game.Host.Run(1);
        // While the pointer is held, the list moves by just the distance dragged and does not
        // snap.
        Assert.Equal(-200, list.Widget.AnchoredPosition.Y, 0.01f);

        game.Host.Release();
        game.Host.Run(1);
        Assert.Equal(98, list.GetCurrentElement().Age);
        Assert.Equal(window.Y, list.GetCurrentElement().Owner.Position.Y, 0.5f);
        Assert.True(game.CanTap("Apply age"));

        game.Host.Click(window - new Vector2(0, 176));
        game.Host.Run(1);
        // Called directly, since the button cannot be tapped: the method itself has to refuse an
        // empty entry.
        game.Find<AgeGateManager>().ApplyUserAge();
        Assert.False(game.CanTap("Apply age"));
        Assert.False(AgeGateManager.IsAgeReady());
    }

    [Fact]
    public void A_flick_carries_the_list_on_and_it_still_comes_to_rest_on_an_age()
    {
        using var game = HeadlessGame.Start();
        var (list, window) = (game.Find<SnapScrolling>(), Middle(game, "Age list"));

        game.Host.Press(window);
        for (var step = 1; step <= 4; step++)
            game.Host.MoveTo(window - new Vector2(0, 60 * step));
        // Let go straight after the last move, with no time run between, so that the list keeps
        // its speed.
        game.Host.Release();
        game.Host.Run(3);

        // A range, because where the flick ends depends on its speed; the next check still demands
        // an exact rest on an entry.
        Assert.InRange(list.GetCurrentElement().Age, 70, 92);
        Assert.Equal(window.Y, list.GetCurrentElement().Owner.Position.Y, 0.5f);
    }

    [Fact]
    public void The_privacy_link_opens_its_page()
    {
        using var game = HeadlessGame.Start();

        game.Tap("Privacy link");

        // The page that ships beside the program, and tells of every file that the game keeps.
        var page = Assert.Single(game.Host.OpenedPages);
        Assert.Equal(PrivacyPage.Address, page.AbsoluteUri);
        var text = File.ReadAllText(page.LocalPath);
        Assert.All(
            ["GameData/", Preferences.FileName, "log.txt", "instance.lock", StoredFile.DamagedSuffix],
            name => Assert.Contains(name, text));
    }

    /// <summary>
    /// Looks beneath the age gate, so it works only while the question is up, and needs the name to
    /// be unique there.
    /// </summary>
    private static Vector2 Middle(HeadlessGame game, string name) => game.Find<AgeGateManager>().Owner
        .SelfAndDescendants().OfType<Widget>().Single(widget => widget.Name == name).ScreenRect.Center;
}
