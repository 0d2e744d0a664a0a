using Engine.Pictures;
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI;

namespace Game.Content.Scenes.Interface;

/// <summary>
/// The publisher's corner of the main menu: a button for each of its pages that the game has, and a thank-you that reads as
/// whole without them. The dialog grows by a row for each button.
/// </summary>
public static class OurGamesPanel
{
    private const float Bare = 464;
    private const float Row = 118;

    public static Widget Build(WebLinks links, Widget close)
    {
        Widget[] buttons =
        [
            .. Link("More games", "more_games", Icons.Gamepad, links.MoreGames),
            .. Link("Contact", "contact_us", Icons.Letter, links.Contact),
        ];
        var top = (Bare + Row * buttons.Length) / 2;
        return new Widget("Our games panel").Stretched().Inactive().Holding(
            Ui.Dimmer(),
            Ui.Dialog(
                "our_games", Hue.Violet, 600, 2 * top,
                [
                    Ui.Icon(Logo.WindowIcon, 140).At(0, top - 170),
                    Ui.Text(buttons.Length > 0 ? "our_games_text" : "our_games_thanks", TextStyles.Body, 520, 110)
                        .At(0, top - 306),
                    .. buttons.Select((button, row) => button.At(0, top - 430 - Row * row)),
                    close.At(0, 10 - top),
                ]).At(0, 40).SwellingIn());
    }

    private static Widget[] Link(string name, string key, Picture icon, string url) =>
        url == "" ? [] : [Ui.Button(name, key, Hue.Blue, icon, 460, 106).With(new UrlButton { Url = url })];
}
