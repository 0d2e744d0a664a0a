/*
 * Assembles the combo counter: a number with its caption, in front of two particle systems. The
 * constructor wires everything, giving the view its labels and the effect its blaze and stars,
 * then passes both to the controller. A caller takes two things from it, Root to place on a canvas
 * and Controller to attach.
 */
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI.Hud;

namespace Game.Content.Scenes.Interface;

/// <summary>The count of a volley's hits, above the board, in a blaze that grows with it.</summary>
internal sealed class ComboDisplay
{
    public ComboDisplay()
    {
        var caption = Ui.Text("combo", TextStyles.Outlined(32) with { Alignment = Anchor.Right }, 130, 40).At(-122, -4);
        var number = Ui.Label("Hits", "", TextStyles.Golden(56) with { Alignment = Anchor.Left }, 104, 66);
        var view = new ComboView { Combo = number.Get<Label>(), Caption = caption.Get<Label>() };
        var (blaze, stars) = (Blaze(), Stars());
        // The second stage raises the scale from 0.8 to 1.1 and turns the colour from gold to
        // pink.
        var effect = new ComboEffectUI
        {
            MainParticleSystem = blaze,
            StarsParticleSystem = stars,
            ScaleFirstStage = new Vector3(0.8f),
            ColorFirstStage = Palette.Gold,
            ScaleSecondStage = new Vector3(1.1f),
            ColorSecondStage = Palette.Pink,
            StartSimulationSpeedSecondStage = 1.1f,
        };
        // The blaze is held before the number, so that it is painted behind. The caption is a
        // child of the number and moves along with it; its offset of -122 puts it at -46 from the
        // middle, so its right-aligned text ends just before the left-aligned digits.
        Root = new Widget("Combo").Anchored(Anchor.Top, 0, -118).With(view, effect).Holding(
            new Widget("Blaze").With(blaze).Holding(new Widget("Stars").With(stars)),
            number.At(76, 0).Holding(caption));
        Controller = new ComboUIController { ComboView = view, EffectUI = effect, Ease = Ease.OutCubic };
    }

    public Widget Root { get; }

    /// <summary>
    /// Not attached to Root here, so whoever builds the display must add it to an object of the
    /// scene.
    /// </summary>
    public ComboUIController Controller { get; }

    /// <summary>
    /// The burst of 4 gives the blaze a body at once, before the rate of 22 a second builds it up.
    /// Opacity starts and ends at zero, so the large glows never pop in or out.
    /// </summary>
    private static ParticleSystem Blaze() => new(new Emitter(ParticleArt.Glow)
    {
        Burst = 4,
        Rate = 22,
        Area = new Vector2(170, 16),
        Direction = (70, 110),
        Speed = (10, 40),
        Life = (0.4f, 0.7f),
        Size = (90, 130),
        OpacityOverLife = new(0, 0.7f, 0),
    })
    {
        PlaysWhenEnabled = true,
    };

    /// <summary>
    /// Stars shrink to nothing at the end of their life instead of fading.
    /// </summary>
    private static ParticleSystem Stars() => new(new Emitter(ParticleArt.Star)
    {
        Rate = 16,
        Area = new Vector2(170, 10),
        Speed = (60, 130),
        Drag = 2,
        Life = (0.5f, 0.8f),
        Size = (16, 28),
        Spin = (-200, 200),
        Colors = [Hue.Gold.Light],
        SizeOverLife = new(0.3f, 1, 0),
    })
    {
        PlaysWhenEnabled = true,
    };
}
