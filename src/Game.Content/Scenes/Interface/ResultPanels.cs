/*
 * Builds the screens that end a level. Win and Lose each make their own buttons, background and
 * sound, then let Headline and Controls lay out the parts that have the same places on both. The
 * entrances are staggered: the picture after 0.1, the reward after 0.25 and the buttons after
 * ButtonDelay. Each canvas is finished before its screen is made, because the screen's list of
 * animations is read from it.
 */
using Engine.Audio;
using Engine.Pictures;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Sounds;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Animations;
using Game.UI.LevelEnd;

namespace Game.Content.Scenes.Interface;

/// <summary>The win and lose screens, which share a layout.</summary>
internal static class ResultPanels
{
    // Longer than a double click, so that the click that led here cannot lead on as well.
    private const float ButtonDelay = 0.45f;

    public static SceneObject Win()
    {
        // These are kept in variables because Controls places them and the screen needs their
        // components. Each call makes new widgets, so the two screens share none.
        var (amount, doubling, menu) = (Amount(), DoublingButton(), MenuButton());
        var next = Ui.Button("Next level", "next_level", Hue.Green, Icons.Next, 470, 134).Shining().Pulsing(1.03f);
        // The order is the drawing order: dimmer, rays and confetti first, so that the headline
        // and the controls lie over them.
        var canvas = Panels.Canvas([
            Ui.Dimmer(0.9f),
            Flourishes.Sunburst(800, Hue.Gold.Light).At(0, 205),
            Flourishes.Confetti().At(0, 205),
            .. Headline("win", Hue.Pink, Illustrations.Trophy, "win_text"),
            .. Controls(amount, doubling, menu, next)]);
        var sound = new AudioSource(SoundBank.Win);
        return new WinScreen
        {
            Animation = Panels.Fade,
            Panel = canvas,
            NextLevelButton = next.Get<Button>(),
            BackToMenuButton = menu.Get<Button>(),
            RewardButton = doubling.Get<Button>(),
            RewardText = amount.Get<Label>(),
            ElementUIAnimations = [.. canvas.FindAll<ElementUIAnimation>()],
            OpenSound = sound,
        }.ShownOn(GameScreen.WinScreen).With(sound);
    }

    public static SceneObject Lose()
    {
        var (amount, doubling, menu) = (Amount(), DoublingButton(), MenuButton());
        var retry = Ui.Button("Try again", "try_again", Hue.Green, Icons.Restart, 470, 134).Pulsing(1.03f);
        // The same order as on the win screen, with darker rays and no confetti.
        var canvas = Panels.Canvas([
            Ui.Dimmer(0.9f),
            Flourishes.Sunburst(700, Hue.Blue.Dark).At(0, 205),
            .. Headline("lose", Hue.Blue, Illustrations.Defeat, "lose_text"),
            .. Controls(amount, doubling, menu, retry)]);
        // Passed to the screen as its OpenSound and added to its object as a component.
        var sound = new AudioSource(SoundBank.Lose);
        return new LoseScreen
        {
            Animation = Panels.Fade,
            Panel = canvas,
            RestartButton = retry.Get<Button>(),
            BackToMenuButton = menu.Get<Button>(),
            RewardButton = doubling.Get<Button>(),
            GoldReward = amount.Get<Label>(),
            ElementUIAnimations = [.. canvas.FindAll<ElementUIAnimation>()],
            OpenSound = sound,
        }.ShownOn(GameScreen.LoseScreen).With(sound);
    }

    /// <summary>
    /// Returns a plain list of widgets that the caller spreads into its canvas, so the places are
    /// relative to the canvas centre.
    /// </summary>
    private static Widget[] Headline(string titleKey, Hue hue, Picture picture, string textKey) =>
    [
        Ui.Title(titleKey, hue, 640).At(0, 450).SwellingIn(),
        Ui.Picture("Picture", picture, 440, 330).At(0, 205).PoppingIn(0.1f),
        Ui.Text(textKey, TextStyles.Outlined(40), 660, 52).At(0, -8),
    ];

    /// <summary>
    /// The lower row is balanced around the centre. The menu button, 124 wide at -245, spans -307
    /// to -183, and the onward button, 470 wide at 72, spans -163 to 307, with 20 between them.
    /// Changing either width means moving both. The onward button pulses already, so a wrapper
    /// around it does the popping in.
    /// </summary>
    private static Widget[] Controls(Widget amount, Widget doubling, Widget menu, Widget onward) =>
    [
        Ui.Picture("Reward", Surfaces.Pill, 400, 104).At(0, -110).PoppingIn(0.25f)
            .Holding(Ui.Row(14, Ui.Icon(CoinArt.Picture, 80), amount)),
        doubling.At(0, -240).PoppingIn(ButtonDelay),
        menu.At(-245, -420).PoppingIn(ButtonDelay),
        new Widget("Onward").At(72, -420).PoppingIn(ButtonDelay).Holding(onward),
    ];

    /// <summary>
    /// Starts empty, and the screen receives the label to write the reward into.
    /// </summary>
    private static Widget Amount() => Ui.SnugLabel("Amount", "", TextStyles.Golden(64), 270);

    private static Widget MenuButton() => Ui.IconButton("Menu", Icons.Home, Hue.Violet, 124);

    /// <summary>
    /// The seal is a child of the button, so it moves and pops in along with it.
    /// </summary>
    private static Widget DoublingButton() => Ui.Button("Double reward", "double_reward", Hue.Orange, Icons.Video, 400, 112)
        .Holding(TimesTwoSeal().Anchored(Anchor.TopRight, 6, -10));

    private static Widget TimesTwoSeal() => Ui.Picture("Seal", Ornaments.Seal, 84, 84).Turned(0, 0, -12).Pulsing(1.12f, 1)
        .Holding(Ui.Label("Factor", "×2", TextStyles.Outlined(32), 64, 42));
}
