using Engine.UI;
using Game.Core;
using Game.UI.Animations;
using Game.UI.Panels;

namespace Game.Content.Scenes.Interface;

/// <summary>How a screen's canvas is made and tied to the screens of the game.</summary>
internal static class Panels
{
    public const int CounterOrder = 30;
    public const int TestOrder = 45;

    // Above the age screen, which a start that found a damaged file may show, but under the loading screen.
    public const int PopupOrder = 70;

    private static readonly CanvasUiPanelSettings Orders = new(BackgroundSortingOrder: 10, ForegroundSortingOrder: 20);

    /// <summary>It runs on unscaled time, as the screens that pause the game need.</summary>
    public static FadeUIAnimation Fade { get; } = new() { ShowDuration = 0.2f, HideDuration = 0.2f };

    public static Widget Canvas(params IEnumerable<SceneObject> content) => Engine.UI.Canvas.Create("Canvas").Holding(content);

    public static SceneObject ShownOn(this DefaultUIPanel panel, GameScreen screen) => panel.ShownOn([screen], Orders);

    /// <summary>
    /// The panel's object. It stays active while its canvas is off, so it is the home of whatever must listen all the time.
    /// The binding comes first, so that a screen that starts hidden never finds itself on screen.
    /// </summary>
    public static SceneObject ShownOn(this DefaultUIPanel panel, GameScreen[] screens, CanvasUiPanelSettings orders) =>
        new SceneObject(panel.GetType().Name)
            .With(
                new UIPanelToGameScreenBinding { Screens = [.. screens] },
                new UIPanelCanvasController { Settings = orders, Canvas = panel.Panel.Get<Canvas>() },
                panel)
            .Holding(panel.Panel);
}
