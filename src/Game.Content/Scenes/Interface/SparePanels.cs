/*
 * Builds two screens, a notice of a bad connection and a level selection that shows just the
 * level's name. Both follow the pattern of the other panels: fill a canvas, hand it to the screen
 * component and tie that to its GameScreen.
 */
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Navigation;

namespace Game.Content.Scenes.Interface;

/// <summary>The panels of the screens that nothing in the game opens.</summary>
internal static class SparePanels
{
    /// <summary>
    /// Used both for where the notice is placed and for the screen's target, so the notice is built
    /// at its destination.
    /// </summary>
    private const float NoticeY = -170;

    public static SceneObject BadConnection()
    {
        var notice = Ui.Picture("Notice", Surfaces.Button(Hue.Red), 580, 130).Anchored(Anchor.Top, 0, NoticeY).Holding(
            Ui.Row(14, Ui.Icon(Icons.Offline, 70), Ui.SnugText("bad_connection", TextStyles.Outlined(42), 430)).At(0, 8));
        return new BadConnectionScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(Ui.Dimmer(), notice, BackButton()),
            BadConnectionPanel = notice,
            TargetPosY = NoticeY,
        }.ShownOn(GameScreen.BadConnectionScreen);
    }

    public static SceneObject LevelSelection() => new LevelSelectionScreen
    {
        Animation = Panels.Fade,
        Panel = Panels.Canvas(
            Ui.Backdrop(),
            Ui.Dialog("level_selection", Hue.Blue, 600, 340, LevelPanel.LevelName(64, 480).At(0, -16)).At(0, 70),
            BackButton()),
    }.ShownOn(GameScreen.LevelSelection);

    /// <summary>
    /// Makes a new button at each call, so each screen owns its own.
    /// </summary>
    private static Widget BackButton() => Ui.Button("Back", "back", Hue.Green, Icons.Back, 380).GoingBack().At(0, -370);
}
