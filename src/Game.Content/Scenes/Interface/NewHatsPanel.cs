/*
 * Builds the screen that presents a new hat. The picture, name and button text start empty, and
 * NewHatsUIController receives the widgets that show them together with the hat pictures. The
 * canvas has to be complete before the screen is made, because the screen's list of entrance
 * animations is gathered from it.
 */
using Engine.Audio;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Sounds;
using Game.Content.Templates;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Animations;
using Game.UI.LevelEnd;

namespace Game.Content.Scenes.Interface;

internal static class NewHatsPanel
{
    public static SceneObject Build()
    {
        // The hat pulses while the showcase around it pops in. With a widget for each, the two
        // animations do not work on the same one.
        var hat = Ui.Icon(null, 400).Pulsing(1.06f, 1.8f);
        var showcase = new Widget("Hat").PoppingIn().Holding(hat, Flourishes.Twinkles(520, 420));
        var name = Ui.Label("Hat name", "", TextStyles.Golden(68), 640, 84);
        var okText = Ui.SnugLabel("Text", "", TextStyles.Outlined(48), 240);
        var ok = Ui.ButtonWith("OK", Hue.Green, 380, 134, Ui.Row(12, Ui.Icon(Icons.Check, 68), okText));
        var canvas = Panels.Canvas(
            Ui.Dimmer(0.9f),
            Flourishes.Sunburst(860, Hue.Violet.Light).At(0, 130),
            showcase.At(0, 130),
            Ui.Title("new_hat", Hue.Violet, 640).At(0, 450).SwellingIn(),
            name.At(0, -150),
            Ui.Text("new_hat_text", TextStyles.Outlined(32), 640, 42).At(0, -226),
            ok.At(0, -400).PoppingIn(0.3f));
        // The sound is both a component of the panel's object and the screen's OpenSound, so it
        // must be passed in both places.
        var sound = new AudioSource(SoundBank.NewHat);
        var controller = new NewHatsUIController
        {
            HatUIDatabase = HatTemplates.Pictures,
            OkButton = ok.Get<Button>(),
            OkTextButton = okText.Get<Label>(),
            Hat = hat.Get<Image>(),
            HatEntrance = showcase.Get<PopInAnimation>(),
            HatName = name.Get<Label>(),
        };
        // The animations are copied into the list at this moment. One added to the canvas later
        // would be missing from it.
        return new NewHatsScreen
        {
            Animation = Panels.Fade,
            Panel = canvas,
            NewHatsUIController = controller,
            ElementUIAnimations = [.. canvas.FindAll<ElementUIAnimation>()],
            OpenSound = sound,
        }.ShownOn(GameScreen.NewHatsScreen).With(controller, sound);
    }
}
