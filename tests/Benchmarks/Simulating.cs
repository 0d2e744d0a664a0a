using Engine.Headless;
using Engine.Physics;
using Harness;

namespace Benchmarks;

/// <summary>The game's own work, with nothing drawn.</summary>
internal static class Simulating
{
    public static IReadOnlyList<int> BallCounts { get; } = [0, 30, 100, 200];

    // Each count is measured in every round, and its best round counts: a busy moment of the machine then spoils no figure.
    private const int Rounds = 3;

    public static void Run()
    {
        // Once for nothing, so that the figures are those of optimised code.
        StormFrame(BallCounts[^1]);
        var best = BallCounts.ToDictionary(balls => balls, _ => double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var balls in BallCounts)
                best[balls] = Math.Min(best[balls], StormFrame(balls));
        }

        foreach (var (balls, milliseconds) in best)
            Figures.Report($"{balls} balls", milliseconds);
        Figures.Report("physics bytes", PhysicsStepBytes());
    }

    private static double StormFrame(int balls)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        game.EnterLevel();
        BallStorm.FillBoard(game);
        BallStorm.Unleash(game, balls);
        game.Host.Run(10);
        var frames = new Samples();
        for (var i = 0; i < 1200; i++)
            frames.Time(() => game.Host.Step());
        return frames.Median;
    }

    // Thirty bodies bouncing in a box, since in the game a hit also starts tweens and effects.
    private static double PhysicsStepBytes()
    {
        using var host = new HeadlessHost();
        foreach (var (x, y) in new[] { (-6, 0), (6, 0), (0, -6), (0, 6) })
            host.Add(new SceneObject("Wall").At(x, y).With(new BoxCollider(new Vector2(6.1f))));
        for (var i = 0; i < 30; i++)
        {
            var body = host.Add(new SceneObject("Ball").With(new CircleCollider(0.17f))).Add(new Body());
            body.Velocity = 14 * new Vector2(MathF.Cos(i), MathF.Sin(i));
        }

        host.Run(2);
        return Samples.BytesEach(() => host.Step());
    }
}
