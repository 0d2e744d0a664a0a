/*
 * Plays a scripted session with a Projector in the scene, so that each frame of the headless host
 * is also drawn and timed. The order matters: the longest frame of each part is to include what
 * its first showing costs, and the full board with its balls comes last because the closing
 * measurement needs it in play. First showings are reported under a common prefix, by which Report
 * picks them out.
 */
using Game.Core;
using Game.Core.Levels;
using Harness;

namespace Benchmarks;

/// <summary>
/// A session in a real window: everything once for the first time, and then the busiest board that there can be.
/// </summary>
internal static class Playing
{
    public const string FirstTime = "first: ";

    private static readonly GameScreen[] Screens =
    [
        GameScreen.PauseScreen, GameScreen.SettingsScreen, GameScreen.HelpScreen, GameScreen.UpgradeScreen, GameScreen.WinScreen,
        GameScreen.LoseScreen,
    ];

    public static void Run()
    {
        using var window = Projector.OpenWindow();
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var projector = game.Host.Add(new SceneObject("Projector")).Add(new Projector(window));
        var screens = game.Resolve<IGameScreenService>();
        game.Host.Run(3);
        Figures.Report("menu bytes", BytesPerFrame(game));

        Longest("the level", game.EnterLevel);
        game.AimAt(1, 4);
        game.Host.Run(1);
        Figures.Report("aiming bytes", BytesPerFrame(game));
        Longest("a volley", () => Show(game.Host.Release));
        foreach (var screen in Screens)
            Longest($"{screen}", () => Show(() => screens.GoToScreen(screen)));

        Longest("another place", () => Show(() =>
        {
            game.Resolve<ILevelController>().GoToLevel(12);
            screens.GoToScreen(GameScreen.Level);
        }));
        Longest("every hat", () => BallStorm.FillBoard(game));
        Longest("balls and effects", () => Show(() => BallStorm.Unleash(game, 30)));

        // Recorded apart from the unleashing, so that its slow first frames stay out of the
        // median.
        var storm = projector.Record(() => game.Host.Step(900));
        Figures.Report("median", storm.Median);
        Figures.Report("p99", storm.Percentile(99));
        Figures.ReportPeakMemory();

        // Percentile 100 is the largest sample. The action must run at least one frame, since with
        // no samples ElementAt throws.
        void Longest(string what, Action play) => Figures.Report(FirstTime + what, projector.Record(play).Percentile(100));

        void Show(Action change)
        {
            change();
            game.Host.Run(2);
        }
    }

    private static double BytesPerFrame(HeadlessGame game) => Samples.BytesEach(() => game.Host.Step());
}
