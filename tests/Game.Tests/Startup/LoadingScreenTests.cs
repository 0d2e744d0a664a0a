/*
 * Tests the loading screen from both ends: what a player sees and can press while it covers or
 * fades, and how the controller counts loads that overlap. The first test launches the program
 * itself, two use a started game, and the last builds the controller alone in a small scope. Fades
 * advance only with the host, so a test can stop in the middle of one.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Content.Data;
using Game.Content;
using Game.Core;
using Game.Core.Loading;
using Harness;

namespace Game.Tests.Startup;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_logo_covers_every_frame_until_the_last_scene_is_there()
    {
        using var host = new HeadlessHost();
        HatVolleyGame.Launch();

        host.Step();
        while (host.World.Stage.IsLoading)
        {
            // Checked before each further step, so one frame in which something else, or nothing,
            // lies at the centre is enough to fail.
            Assert.Equal("Curtain backdrop", Canvases.Current.HitAt(Screen.Center)?.Owner.Name);
            host.Step();
        }
    }

    [Fact]
    public void A_press_during_the_fade_reaches_the_screen_that_it_uncovers()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var (panel, loading) = (game.Find<LoadingScreenPanel>(), game.Resolve<ILoadingScreenController>());

        loading.StartLoading();
        loading.FinishLoading();
        // Stops at the first frame of the fade, while the panel is still up.
        game.Host.RunUntil(() => panel.CanvasGroup.Alpha < 1);
        game.Host.Step();
        game.Host.Click(game.WidgetNamed("Play").ScreenRect.Center);
        // The panel is still running after the click, yet the game is in the level: the press went
        // through the fading screen.
        Assert.Equal((true, GameScreen.Level), (panel.Canvas.IsRunning, game.Screen));
    }

    [Fact]
    public void A_new_load_during_the_fade_brings_the_screen_back_in_full()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var (panel, loading) = (game.Find<LoadingScreenPanel>(), game.Resolve<ILoadingScreenController>());

        loading.StartLoading();
        loading.FinishLoading();
        game.Host.RunUntil(() => panel.CanvasGroup.Alpha < 1);
        loading.StartLoading();
        // Three pulse times end at the enlarged side of the pulse, so the scale shows that the
        // animation runs again and not just that the panel is opaque.
        game.Host.Run(3 * panel.PulseTime);
        Assert.Equal((true, 1), (panel.Canvas.IsRunning, panel.CanvasGroup.Alpha));
        Assert.Equal(panel.PulseScale, panel.ActiveElement.LocalScale.X, 0.01f);

        loading.FinishLoading();
        game.Host.Run(1);
        Assert.False(panel.Canvas.IsRunning);
    }

    [Fact]
    public void Overlapping_loads_keep_the_screen_up_until_the_last_and_are_numbered_as_they_begin()
    {
        using var host = new HeadlessHost();
        var builder = new ScopeBuilder();
        // The settings are copied with the debug mode on, so the shared ones stay as they are.
        builder.RegisterInstance(GameData.Settings with { DebugMode = true });
        builder.Register<LoadingScreenController>().As<ILoadingScreenController>();
        using var services = builder.Build();
        var loading = services.Resolve<ILoadingScreenController>();
        // Tasks finished by hand let the test choose the order in which the loads end.
        var (first, second) = (new TaskCompletionSource(), new TaskCompletionSource());

        loading.HandleLoading(first.Task);
        loading.HandleLoading(second.Task);
        first.SetResult();
        host.Step();
        // Kept now, because the property changes once the second load is done. One finished load
        // out of two must leave it true.
        var afterFirst = loading.IsLoading.Value;
        second.SetResult();
        host.Step();

        Assert.Equal((true, false), (afterFirst, loading.IsLoading.Value));
        Assert.Equal(
            ["Loading task 1", "Loading task 2", "Finished loading task 1", "Finished loading task 2"],
            host.Logged(LogLevel.Info));
    }
}
