/*
 * Keeps a fixed number of balls in play for a benchmark. FillBoard lays out the board; Unleash
 * adds the storm to the game and creates the balls, with one step of the host after each. From
 * then on Update throws again each ball that it finds inactive, so the Active flag is the only
 * signal between a ball's end and its next throw. The random source has a fixed seed, so its
 * numbers repeat from run to run.
 */
using Game.Balls;
using Game.Common;
using Game.Content.Models.Hats;
using Game.Content.Templates;
using Game.Db;
using Harness;

namespace Benchmarks;

/// <summary>A volley without end against a full board: each ball is thrown again as soon as it leaves play.</summary>
internal sealed class BallStorm : Component
{
    private const int FullRows = 8;

    // One ball in three is special. The rainbow kinds are left out, since they would empty the board.
    private static readonly BallTag[] Specials =
    [
        BallTag.Bomb, BallTag.LightningH, BallTag.Ice, BallTag.LightningV, BallTag.TwoFace, BallTag.Lightning3H, BallTag.IceBomb,
        BallTag.Lightning3V,
    ];

    private readonly RandomSource _random = new(1);
    private readonly List<Ball> _balls = [];
    private readonly BallLauncherSettings _settings;
    private readonly Vector3 _origin;

    private BallStorm(BallLauncher launcher) => (_settings, _origin) = (launcher.Settings, launcher.Owner.Position);

    public static void FillBoard(HeadlessGame game) =>
        game.DrawBoardOf(
            [.. HatDesigns.All.Select(hat => hat.Key)], [.. Enumerable.Repeat("90000 80000 70000 60000 50000 40000", FullRows)]);

    public static void Unleash(HeadlessGame game, int balls)
    {
        var storm = new BallStorm(game.Find<BallLauncher>());
        game.Host.Add(new SceneObject("Storm").With(storm));
        for (var i = 0; i < balls; i++)
        {
            // The third ball of each three is special, taking the kinds in turn: i = 2 gives Bomb,
            // i = 5 gives LightningH, and i = 26 comes round to Bomb again.
            var tag = i % 3 == 2 ? Specials[i / 3 % Specials.Length] : BallTag.Basic;
            var ball = game.Resolve<PrefabFactory>().Instantiate(BallTemplates.Of(tag));
            // Left inactive so that Update makes the first throw in the same way as the later
            // ones.
            ball.Owner.Active = false;
            ball.OnDestroy.Listen(() => ball.Owner.Active = false).AddTo(ball);
            storm._balls.Add(ball);
            game.Host.Step();
        }
    }

    protected override void Update()
    {
        foreach (var ball in _balls)
        {
            if (ball.Owner.Active)
                continue;

            ball.Owner.Position = _origin with { X = _random.Range(-2.5f, 2.5f) };
            ball.Owner.Active = true;
            // With y fixed at 1 and x within 1.7 of 0, a throw leans at most about 60 degrees from
            // straight up.
            ball.SetDirection(new Vector2(_random.Range(-1.7f, 1.7f), 1), _settings.BaseBallSpeed);
        }
    }
}
