/*
 * Checks small behaviours attached to widgets: looping fades and pulses, the shine of a badge, the
 * safe area, and the spare event system of a scene. Each test puts hand-made widgets or scene
 * objects into a bare host and runs it for set times, with linear easing where a value is read
 * from a pulse or fade.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Common;
using Game.UI;
using Game.UI.Animations;

namespace Game.Tests.UI;

public sealed class ElementBehaviourTests
{
    [Fact]
    public void A_fade_loop_swings_between_its_alphas_until_paused_and_restarts_from_the_top()
    {
        using var host = new HeadlessHost();
        var image = new Image();
        var loop = new FadeLoopElementAnimation { TargetIamge = image, MinAlpha = 0.2f, AutoPlay = true, Ease = Ease.Linear };
        host.Add(new Widget("Glow").With(image, loop));

        host.Run(0.9f);
        loop.Pause();
        // Time goes on after the pause, so the alpha is seen to stay at its minimum.
        host.Run(0.2f);
        Assert.Equal(0.2f, image.Color.A, 0.01f);

        loop.Restart();
        // No step comes between, so the restart must set the full alpha at once.
        Assert.Equal(1, image.Color.A);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_looping_pulse_plays_again(bool loops, float scale)
    {
        using var host = new HeadlessHost();
        var pulse = new ScaleElementUIAnimation { AutoPlay = true, Loop = loops, Ease = Ease.Linear };
        var star = host.Add(new Widget("Star").With(pulse));
        // Game time stands still from here on, and the looping pulse must move all the same.
        Time.Scale = 0;

        host.Run(1.2f);
        pulse.Restart();
        host.Run(0.5f);

        Assert.Equal(scale, star.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_shine_rests_before_each_sweep()
    {
        using var host = new HeadlessHost();
        var shine = new ShineEffect();
        host.Add(new Widget("Badge").With(shine, new ShinyAnimationController { Shiny = shine }));

        // The times add up: the shine is read after 1, 6, 11.5 and 13 seconds. It rests at 1, is
        // halfway through a sweep at 0.5, rests again, and has just begun the next sweep at 0.9.
        foreach (var (seconds, position) in new[] { (1, 1), (5, 0.5f), (5.5f, 1), (1.5f, 0.9f) })
        {
            host.Run(seconds);
            Assert.Equal(position, shine.Position, 0.01f);
        }
    }

    [Fact]
    public void A_widget_keeps_to_the_safe_area()
    {
        using var host = new HeadlessHost();
        host.World.SafeArea = new Rect(0, 80, 720, 1040);
        var content = new Widget("Content").Stretched().With(new SafeArea());

        host.Add(Canvas.Create("Canvas").Holding(content));

        // A stretched widget would fill the canvas, so the match shows that the component pulled
        // it in to the area.
        Assert.Equal(host.World.SafeArea, content.ScreenRect);
    }

    [Fact]
    public void Only_the_first_of_two_scenes_switches_on_its_spare_event_system()
    {
        using var host = new HeadlessHost();
        EventSystem[] spares = [new(), new()];
        foreach (var spare in spares)
        {
            var holder = new SceneObject("Events").Inactive().With(spare);
            host.Add(new SceneObject("Scene").With(new EventSystemEnabler { EvenSystem = spare }).Holding(holder));
        }

        host.Step();

        // The first scene's spare is running by the time the second scene looks, so the second
        // stays off.
        Assert.Equal([true, false], spares.Select(spare => spare.IsRunning));
    }
}
