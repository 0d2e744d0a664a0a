using Engine.Pictures;
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI;
using Game.UI.Navigation;

namespace Game.Content.Scenes.Interface;

/// <summary>Drawn over the hat shop, whose shelf must stay in view and in reach between the logo and the play button.</summary>
internal static class MainMenuPanel
{
    public static SceneObject Build()
    {
        var play = Ui.Button("Play", "play", Hue.Green, Icons.Play, 430, 146).Shining().Pulsing();
        var settings = Ui.IconButton("Settings", Icons.Gear, Hue.Blue);
        var ourGames = Ui.IconButton("Our games", Icons.Gamepad, Hue.Violet);
        var close = Ui.Button("Close", "back", Hue.Green, Icons.Back, 340, 110);
        var ourGamesPanel = OurGamesPanel(close);
        return new MainMenuScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(
                Title().Anchored(Anchor.Top, 0, -200),
                settings.Anchored(Anchor.TopRight, -60, -60),
                ourGames.Anchored(Anchor.TopRight, -156, -60),
                play.Anchored(Anchor.Bottom, 0, 102),
                LevelPanel.LevelTag().Anchored(Anchor.Bottom, 0, 202),
                ourGamesPanel),
            PlayButton = play.Get<Button>(),
            SettingsButton = settings.Get<Button>(),
            OurGamesButton = ourGames.Get<Button>(),
            OurGamesPanelCloseButton = close.Get<Button>(),
            OurGamesPanel = ourGamesPanel,
        }.ShownOn(GameScreen.MainMenu);
    }

    private static Widget Title() => Ui.Picture("Logo", Logo.Picture, 525, 245).Holding(Flourishes.Twinkles(440, 150));

    private static Widget OurGamesPanel(Widget close) => new Widget("Our games panel").Stretched().Inactive().Holding(
        Ui.Dimmer(),
        Ui.Dialog(
            "our_games", Hue.Violet, 600, 700,
            Ui.Icon(Logo.WindowIcon, 140).At(0, 180),
            Ui.Text("our_games_text", TextStyles.Body, 520, 110).At(0, 44),
            Link("More games", "more_games", Icons.Gamepad, GameData.Links.MoreGames).At(0, -80),
            Link("Contact", "contact_us", Icons.Letter, GameData.Links.Contact).At(0, -198),
            close.At(0, -340)).At(0, 40).SwellingIn());

    private static Widget Link(string name, string key, Picture icon, string url) =>
        Ui.Button(name, key, Hue.Blue, icon, 460, 106).With(new UrlButton { Url = url });
}
