/*
 * Checks how long the message popup shows a notice or a message, which of them a tap sends away,
 * and in what order waiting ones follow. InLevel loads the interface scene alone and goes to the
 * level screen. The tests then ask the popup itself for notices and the popup service for
 * messages, and move the host's clock to just before and just after the moments that matter.
 */
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pages;
using Game.Core;
using Game.Core.Services;
using Game.UI.Popup;
using Harness;

namespace Game.Tests.UI;

/// <summary>Notices, which the player must have time to read, against the ordinary messages of the same popup.</summary>
public sealed class NoticeTests
{
    private const string Short = "The disk is full";
    private const string Long = "A saved file was damaged and has been put aside, so some progress starts over";

    /// <summary>
    /// The message is asked for half a second into the notice and must neither replace it nor be
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(Short)]
    [InlineData(Long)]
    public void A_notice_stays_for_as_long_as_its_text_asks_and_a_message_meanwhile_waits_for_it(string text)
    {
        using var game = InLevel();
        var (popup, popups) = (game.Find<MessagePopupController>(), game.Resolve<IMessagePopupService>());
        var settings = GameData.MessagePopup;
        // The whole time on screen: the show time, and the scaling in and out at its two ends.
        var message = GameData.Settings.PopupSettings.MessagePopupShowTime + 2 * settings.ScaleTime;
        var notice = settings.NoticeShowTime(text) + 2 * settings.ScaleTime;
        // With game time stopped, the popup must still run its course.
        Time.Scale = 0;

        popup.ShowNotice(text, EMessagePopupType.Red);
        game.Host.Run(0.5f);
        popups.ShowMessage("Not enough coins", EMessagePopupType.Green);
        // With the 0.5 above, this reaches 0.1 seconds before the notice's end; the 0.2 that
        // follow reach 0.1 after it. The message's end is bracketed in the same way.
        game.Host.Run(notice - 0.6f);
        Assert.Equal(text, game.Message());

        // The message begins as the notice ends, and runs its whole course.
        game.Host.Run(0.2f);
        Assert.Equal("Not enough coins", game.Message());
        game.Host.Run(message - 0.2f);
        Assert.Equal("Not enough coins", game.Message());
        game.Host.Run(0.2f);
        Assert.Null(game.Message());
        // A short notice must outlast a message by over 1 second, and the long one, of more than
        // 40 characters, by over 5.
        Assert.True(notice > message + (text.Length > 40 ? 5 : 1), $"A notice of {text.Length} characters lasts {notice} s");
    }

    [Fact]
    public void A_tap_sends_a_notice_away_and_the_one_that_waited_behind_it_comes_next()
    {
        using var game = InLevel();
        var popup = game.Find<MessagePopupController>();
        popup.ShowNotice(Long, EMessagePopupType.Red);
        popup.ShowNotice(Short, EMessagePopupType.Blue);
        // A notice lasts over a second longer than a message, so one that is gone this early was
        // sent away by the tap.
        game.Host.Run(1);

        game.Host.Click(((Widget)popup.Container).ScreenRect.Center);
        // Still readable right after the tap, because it first scales out; the next one appears
        // when that is done.
        Assert.Equal(Long, game.Message());
        game.Host.Run(GameData.MessagePopup.ScaleTime + 0.05f);
        Assert.Equal(Short, game.Message());
        Assert.Equal(GameData.MessagePopup.BlueMessageColor, popup.Background.Color);

        game.Host.Run(1);
        game.Host.Click(((Widget)popup.Container).ScreenRect.Center);
        game.Host.Run(GameData.MessagePopup.ScaleTime + 0.05f);
        Assert.Null(game.Message());
    }

    /// <summary>
    /// A message must not block the game under it: its background takes no hit, and a click there
    /// leaves its time unchanged.
    /// </summary>
    [Fact]
    public void An_ordinary_message_lets_a_tap_through_and_cannot_be_tapped_away()
    {
        using var game = InLevel();
        var popup = game.Find<MessagePopupController>();
        game.Resolve<IMessagePopupService>().ShowMessage("Not enough coins", EMessagePopupType.Green);
        game.Host.Run(0.5f);

        Assert.NotEqual(popup.Background, Canvases.Current.HitAt(((Widget)popup.Container).ScreenRect.Center));
        game.Host.Click(((Widget)popup.Container).ScreenRect.Center);
        game.Host.Run(0.5f);
        Assert.Equal("Not enough coins", game.Message());
    }

    /// <summary>
    /// One case is a web address, the other a file on disk. An attribute takes only constants, so
    /// the file's name stands for its address until the test swaps it in.
    /// </summary>
    [Theory]
    [InlineData("https://games.test/more", "https://games.test/more")]
    [InlineData(PrivacyPage.FileName, "/" + PrivacyPage.FileName)]
    public void A_page_that_no_browser_could_open_is_told_with_where_it_is(string page, string shownEnd)
    {
        using var game = InLevel();
        game.Host.HasBrowser = false;
        var address = page == PrivacyPage.FileName ? PrivacyPage.Address : page;

        Device.OpenUrl(address);
        game.Host.Step();
        var lines = game.Message()?.Split('\n') ?? [];
        // The first line is the explanation and the rest are pieces of one address, so joining
        // them without a separator must give it back whole.
        var shown = string.Concat(lines.Skip(1));
        Assert.Equal(Localization.Translate("no_browser"), lines[0]);
        Assert.EndsWith(shownEnd, shown);
        Assert.True(File.Exists(shown) || shown == address, $"{shown} is where the page is");

        // Broken after slashes, as the popup would break it nowhere and shrink it to fit.
        var popup = game.Find<MessagePopupController>();
        Assert.True(popup.IsShowingNotice);
        Assert.All(lines.Skip(1), line => Assert.InRange(line.Length, 1, game.Find<PageNotOpenedNotice>().AddressLine));
        // A scale of 1 means that the text fitted without being shrunk.
        Assert.Equal(1, popup.Text.Block.Scale);
    }

    private static HeadlessGame InLevel()
    {
        var game = HeadlessGame.StartScene("ui");
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.Level);
        game.Settle();
        return game;
    }
}
