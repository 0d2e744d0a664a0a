/*
 * Adds ready-made motion to widgets. The extension methods attach an animation component to the
 * widget they are given and return it, so calls can be chained while a screen is built; the others
 * create a new widget that carries its own image or particles. Nothing needs to be started by the
 * caller for the pulse, the rays or the particles, as these are set to play by themselves.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Content.Pictures;
using Game.UI.Animations;

namespace Game.Content.Widgets;

/// <summary>The small movements that bring a screen to life. All but the shine go on while the game is paused.</summary>
public static class Flourishes
{
    /// <summary>Springs up from nothing after a delay, during which it cannot be clicked.</summary>
    public static Widget PoppingIn(this Widget widget, float delay = 0) => widget.With(new PopInAnimation { Delay = delay });

    /// <summary>The gentler entrance of something large.</summary>
    public static Widget SwellingIn(this Widget widget) => widget.With(new PopInAnimation { StartScale = 0.8f });

    /// <summary>
    /// The scale is relative to the widget's full size and applies to all three axes: 1.04 swells
    /// it by 4 percent, and a value below 1 would make it shrink instead.
    /// </summary>
    public static Widget Pulsing(this Widget widget, float scale = 1.04f, float seconds = 1.4f) =>
        widget.With(new ScaleElementUIAnimation
        {
            AutoPlay = true,
            Loop = true,
            StartScale = Vector3.One,
            EndScale = new Vector3(scale),
            Duration = seconds,
            Ease = Ease.Linear,
        });

    public static Widget Shining(this Widget widget)
    {
        // The controller moves the very effect that is drawn, so both must share this instance.
        var shine = new ShineEffect();
        return widget.With(shine, new ShinyAnimationController { Shiny = shine, ShinyChangeLocationSpeed = 1.1f, Delay = 2.2f });
    }

    /// <summary>Slowly turning rays that swell and fade.</summary>
    public static Widget Sunburst(float size, Color color)
    {
        // The rays are decoration, often larger than what they surround, so they must let the
        // pointer through to what lies behind.
        var rays = new Image(Ornaments.Rays) { Color = color, BlocksPointer = false };
        return new Widget("Sunburst", size, size).With(
            rays,
            new SpinAnimation { DegreesPerSecond = -14 },
            new FadeLoopElementAnimation
            {
                TargetIamge = rays,
                AutoPlay = true,
                Unscale = true,
                FadeSpeed = 1.2f,
                MinAlpha = 0.7f,
                Ease = Ease.Linear,
            });
    }

    /// <summary>
    /// The rate follows the area, which keeps the density even: 220 by 100 gives a rate of 1, and
    /// 400 by 550 gives 10. Each sparkle grows from nothing and shrinks back, so none pops in or
    /// out.
    /// </summary>
    public static Widget Twinkles(float width, float height) => new Widget("Twinkles").With(new ParticleSystem(
        new Emitter(ParticleArt.Sparkle)
        {
            Rate = width * height / 22000,
            Area = new Vector2(width, height),
            Life = (0.7f, 1.2f),
            Size = (22, 48),
            Colors = [Color.White, Hue.Gold.Light],
            SizeOverLife = new(0, 1, 0),
        })
    {
        PlaysWhenEnabled = true,
        UsesUnscaledTime = true,
    });

    /// <summary>A bang of confetti from where it stands, and then a light fall of it.</summary>
    public static Widget Confetti()
    {
        // What both emitters share. Each "with" below makes its own copy, so a setting added to
        // one does not reach the other.
        var scrap = new Emitter(ParticleArt.Confetti)
        {
            Size = (16, 28),
            Rotation = (0, 360),
            Spin = (-320, 320),
            Colors = [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green, Color.White, Palette.Orange],
            OpacityOverLife = new(1, 1, 1, 1, 0),
        };
        var bang = scrap with { Burst = 70, Speed = (400, 1500), Drag = 3, Gravity = 600, Life = (1.6f, 2.8f) };
        // Scraps start along a line as wide as the screen, moved 470 units along direction 90.
        // With a rate of 8 and a life of 5, about 40 are in the air once the fall has settled.
        var fall = scrap with
        {
            Rate = 8,
            Area = new Vector2(Screen.Width, 0),
            Direction = 90,
            Radius = 470,
            Gravity = 160,
            Drag = 0.9f,
            Life = 5,
        };
        return new Widget("Confetti").With(new ParticleSystem(bang, fall) { PlaysWhenEnabled = true, UsesUnscaledTime = true });
    }
}
