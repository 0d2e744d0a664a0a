/*
 * Builds the main menu: logo, play button, level tag, two corner buttons and the panel of the
 * publisher's pages. Build makes each widget first, then places it on the canvas and passes its
 * Button to MainMenuScreen, so both refer to the same objects. ShownOn finally ties the screen to
 * GameScreen.MainMenu.
 */
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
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
        // The close button is made here because two owners need it: the panel places it at its
        // lower edge, and the screen gets its Button. The panel starts inactive and comes last on
        // the canvas, after everything it has to cover.
        var ourGamesPanel = OurGamesPanel.Build(GameData.Links, close);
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
}
