using AgeGate;
using Engine.UI;
using Game.Balls;
using Game.Core;
using Harness;

namespace Game.Tests.Faults;

internal static class WayOn
{
    private const float PatienceSeconds = 180;
    private const float GlanceSeconds = 0.25f;

    /// <summary>The buttons that lead towards the level, the preferred first. None needs coins or an advertisement.</summary>
    private static readonly string[] Onward =
    [
        "Close ad", "Skip reward", "Apply age", "Close", "OK", "Back", "Play", "Resume", "Start", "Give up", "Next level",
        "Try again", "Buy Rare", "Buy Mystical",
    ];

    /// <summary>Finds the way from anywhere to the level, as a sensible player would, and plays a volley.</summary>
    public static void GetBackToPlay(this HeadlessGame game)
    {
        var launcher = game.Resolve<BallLauncher>();
        var hasPlayed = false;
        using var volleys = launcher.OnFired.SelectMany(launcher.OnAllBallsReturned).Listen(() => hasPlayed = true);

        game.Host.Release();
        for (var deadline = Time.UnscaledNow + PatienceSeconds; !hasPlayed; game.Host.Run(GlanceSeconds))
        {
            var offered = game.ReachableButtons().Select(button => button.Owner.Name).ToList();
            if (Time.UnscaledNow > deadline)
                throw new TimeoutException($"No way on from {game.Screen}, which offers: {string.Join(", ", offered)}");

            if (Onward.FirstOrDefault(offered.Contains) is { } button)
                game.Tap(button);
            else if (game.FindAll<AgeGateManager>().FirstOrDefault() is { } ageScreen)
                game.Host.Click(ageScreen.Owner.FindAll<ScrollBar>().Single().Widget.ScreenRect.Center);
            else if (game.Screen == GameScreen.Level && launcher.CanLaunch.Value)
                game.ThrowAt(0.4f, 5);
        }
    }
}
