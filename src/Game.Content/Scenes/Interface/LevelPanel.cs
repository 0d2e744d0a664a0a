/*
 * Builds the screen shown during a level. Its canvas holds an intro group with a level banner and
 * an aiming hint, a gameplay group with a small level tag, the combo display and the pause button.
 * The LevelScreen component receives both groups, the switcher and the banner's view, so it is the
 * one place where they meet. LevelTag and LevelName are also used by other screens to show the
 * level.
 */
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Navigation;
using Game.UI.Panels;

namespace Game.Content.Scenes.Interface;

/// <summary>Only the pause button stops the pointer. It is in neither group, so the intro never hides it.</summary>
internal static class LevelPanel
{
    /// <summary>
    /// Offsets are from the top edge and grow upwards, so 90 lies above the edge and -500 lies
    /// below it. From one to the other the banner travels 590 units.
    /// </summary>
    private const float BannerHiddenY = 90;
    private const float BannerShownY = -500;

    public static SceneObject Build()
    {
        var pause = Ui.IconButton("Pause", Icons.Pause, Hue.Blue);
        var number = Ui.Label("Level", "", TextStyles.Outlined(64), 390, 76);
        var banner = Ui.Ribbon(Hue.Pink, 540, number).Anchored(Anchor.Top, 0, BannerHiddenY);
        var bannerView = new LevelIndicatorView
        {
            TargetYPos = BannerShownY,
            LevelIndicatorBase = banner,
            LevelIndicatorText = number.Get<Label>(),
        };
        var switcher = new GroupUIAnimationSwitcher { Animation = Panels.Fade };
        var intro = Group("Intro", banner, AimHint().Anchored(Anchor.Bottom, 0, 420));
        var gameplay = Group("Gameplay", LevelTag().Anchored(Anchor.Top, 0, -56));
        // The combo display is split: its root is drawn on the canvas, while its controller goes
        // on the panel's object, which stays active when the canvas is off.
        var combo = new ComboDisplay();
        return new LevelScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(gameplay, combo.Root, intro, pause.Anchored(Anchor.TopRight, -60, -60)),
            PauseButton = pause.Get<Button>(),
            LevelIndicator = bannerView,
            GroupSwitcher = switcher,
            StartLevelGroup = intro,
            GameplayGroup = gameplay,
        }.ShownOn(GameScreen.Level).With(switcher, bannerView, combo.Controller);
    }

    public static Widget LevelTag() => Ui.Picture("Level tag", Surfaces.Pill, 226, 54).Holding(LevelName(34, 196));

    public static Widget LevelName(float size, float width)
    {
        // The box is 1.3 times the text size: size 34 gives a height of 44.2, which fits the pill
        // of 54 in LevelTag.
        var label = Ui.Label("Level", "", TextStyles.Outlined(size), width, size * 1.3f);
        return label.With(new LevelIndicator { Label = label.Get<Label>() });
    }

    /// <summary>
    /// A group starts fully transparent, so its content stays unseen until something raises the
    /// alpha.
    /// </summary>
    private static Widget Group(string name, params IEnumerable<SceneObject> content) =>
        new Widget(name).Stretched().With(new CanvasGroup { Alpha = 0 }).Holding(content);

    /// <summary>
    /// The width of 0 is only a start, since the row fits its width to the icon and the two lines.
    /// The height stays 124.
    /// </summary>
    private static Widget AimHint() => Ui.Picture("Aim hint", Surfaces.Pill, 0, 124)
        .With(LayoutGroup.Row(16, Fit.Width).Padded(32, 0))
        .Holding(
            Ui.Icon(Icons.Hand, 84).Pulsing(0.85f, 0.8f),
            Ui.Column(0, HintLine("hold_to_aim"), HintLine("release_to_throw")));

    private static Widget HintLine(string key) => Ui.SnugText(key, TextStyles.Outlined(34), 460);
}
