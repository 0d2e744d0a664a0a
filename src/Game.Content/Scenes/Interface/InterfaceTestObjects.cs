/*
 * Builds a small object tree for trying out the interface: an event system, a plain backdrop and a
 * canvas of test controls. Build puts the tree together, while PopupButtons and LevelLoader each
 * make a column of widgets and hand the buttons in it to the component that reacts to them. That
 * component sits on the column itself, so each group carries its own wiring.
 */
using Engine.UI;
using Game.Common;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI.Navigation;
using Game.UI.Popup;

namespace Game.Content.Scenes.Interface;

/// <summary>What the interface scene has only when it is opened alone.</summary>
internal static class InterfaceTestObjects
{
    private const float Height = 50;

    public static SceneObject Build()
    {
        // The event system starts inactive. Its enabler therefore sits on the parent, which is not
        // switched off, and holds a reference to it.
        var events = new SceneObject("Events").With(new EventSystem()).Inactive();
        return new SceneObject("Test objects").With(new EventSystemEnabler { EvenSystem = events.Get<EventSystem>() }).Holding(
            events,
            Canvas.Create("Stand-in scenery").Holding(Ui.Backdrop()),
            Canvas.Create("Test controls", Panels.TestOrder).Holding(
                PopupButtons().Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft, 8, 0),
                LevelLoader().Pivoted(Anchor.BottomRight).Anchored(Anchor.BottomRight, -8, 0)));
    }

    private static Widget PopupButtons()
    {
        var (green, red, blue) = (Small("Green", Hue.Green), Small("Red", Hue.Red), Small("Blue", Hue.Blue));
        return Ui.Column(0, green, red, blue)
            .With(new TestPopupMessages { Test1 = green.Get<Button>(), Test2 = red.Get<Button>(), Test3 = blue.Get<Button>() });
    }

    private static Widget LevelLoader()
    {
        // The same label is drawn inside the input's widget and given to the input as the place
        // for its text.
        var typed = Ui.Label("Typed", "", TextStyles.Outlined(24), 100, 40);
        var input = new TextInput { Label = typed.Get<Label>(), Text = "1" };
        var load = Small("Load", Hue.Grey);
        return Ui.Column(4, new Widget("Level number", 116, 48).With(new Image(Surfaces.Pill), input).Holding(typed), load)
            .With(new TestLevelLoader { LevelInput = input, LoadLevelButton = load.Get<Button>() });
    }

    /// <summary>
    /// The label is 84 wide in a button of 100, which leaves 8 on either side.
    /// </summary>
    private static Widget Small(string name, Hue hue) =>
        Ui.ButtonWith(name, hue, 100, Height, Ui.Label("Name", name, TextStyles.Outlined(20), 84, 28));
}
