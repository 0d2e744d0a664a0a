using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.UI.Popup;
using Harness;

namespace Window.Tests.Support;

/// <summary>
/// Walks the headless game through its screens to learn where their buttons are, so no test has to know the layout.
/// </summary>
internal sealed class Rehearsal
{
    private readonly Dictionary<string, Landmark> _buttons = [];

    public Rehearsal()
    {
        using var game = HeadlessGame.Start();
        AgeMark = game.WidgetNamed("Mark 30").ScreenRect.Center;
        var notice = game.Find<MessagePopupController>().Background.Widget.ScreenRect;
        RedNotice = new Landmark(
            new Vector2(notice.Center.X - notice.Width * 0.42f, notice.Center.Y), GameData.MessagePopup.RedMessageColor);
        game.Host.Click(AgeMark);
        Walk(game, "Apply age", "Play");
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.HelpScreen);
        Walk(game, "Rescue for ad", "Get reward");
        game.Resolve<ILevelContext>().RegisterNewHatThisLevel(LevelPlay.DrawnHat);
        game.EndLevel(won: true);
        Walk(game, "OK", "Next level", "Buy Rare", "Start", "Pause", "Settings", "Sound");

        // Back on, as the other buttons were learnt.
        game.Tap("Sound");
        Walk(game, "Language", "German");
    }

    public Vector2 AgeMark { get; }

    /// <summary>A spot on a red notice's face, beside its text, where it is tapped away.</summary>
    public Landmark RedNotice { get; }

    public Landmark this[string button] => _buttons[button];

    private void Walk(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Settle();
            _buttons[button] = new Landmark(game.WidgetNamed(button));
            game.Tap(button);
        }
    }
}
