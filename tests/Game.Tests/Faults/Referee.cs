/*
 * Checks the rules of a volley from inside a running game, as a component added to its world. The
 * launcher's events mark when a volley begins and ends, and the check in each frame uses that mark
 * to tell whether balls may be out and how long the volley or the wait for the next turn has
 * lasted. The first breach is logged as an error and switches the referee off.
 */
using Game.Balls;
using Game.Content.Scenes.Level;
using Game.Core;
using Harness;

namespace Game.Tests.Faults;

/// <summary>Watches every frame, and logs an error when a ball leaves the field or the play comes to a standstill.</summary>
internal sealed class Referee(HeadlessGame game) : Component
{
    private const float LongestVolleyAllowed = 120;
    private const float LongestWaitAllowed = 10;
    private const float Slack = 0.1f;

    /// <summary>
    /// The slack widens only the bottom edge: the height grows by the same 0.1 that the lower edge
    /// drops, so the top stays exactly at Rows.
    /// </summary>
    private static readonly Rect Field = new(
        -LevelLayout.HalfWidth,
        LevelLayout.ThrowLineY - Slack,
        LevelLayout.Columns,
        LevelLayout.Rows - LevelLayout.ThrowLineY + Slack);

    private readonly BallLauncher _launcher = game.Resolve<BallLauncher>();
    /// <summary>
    /// Null between volleys; otherwise the game time at which the current one was fired.
    /// </summary>
    private double? _firedAt;
    private float _waited;

    public int Volleys { get; private set; }

    /// <summary>In seconds of game time.</summary>
    public double LongestVolley { get; private set; }

    /// <summary>Puts a referee and a <see cref="Bookkeeper"/> on a game that has just started.</summary>
    public static Referee Watch(HeadlessGame game)
    {
        var referee = new Referee(game);
        game.Host.Add(new SceneObject("Referee").With(referee, new Bookkeeper(game)));
        return referee;
    }

    protected override void Wake()
    {
        _launcher.OnFired.Listen(BeginVolley).AddTo(this);
        _launcher.OnAllBallsReturned.Listen(() => (_firedAt, Volleys) = (null, Volleys + 1)).AddTo(this);
        // A restart abandons the volley in progress, so the mark is cleared without counting a
        // volley.
        game.Resolve<IGameContext>().OnRestart.Listen(() => (_firedAt, _waited) = (null, 0)).AddTo(this);
    }

    protected override void LateUpdate()
    {
        foreach (var ball in _launcher.Owner.Children.Where(child => child.Active && child.Find<Ball>() is not null))
        {
            Require(_firedAt is not null, $"{ball.Name} is in play between volleys");
            Require(Field.Contains(ball.Position.XY()), $"{ball.Name} has left the field, at {ball.Position}");
        }

        // The subtraction binds before the ??, so with no volley under way the difference is null
        // and counts as 0.
        LongestVolley = Math.Max(LongestVolley, Time.Now - _firedAt ?? 0);
        Require(LongestVolley < LongestVolleyAllowed, "The volley does not end");

        // Time on other screens neither adds to the wait nor resets it. The wait is in unscaled
        // time, whereas volleys are measured in game time.
        if (_firedAt is not null || _launcher.CanLaunch.Value)
            _waited = 0;
        else if (game.Screen == GameScreen.Level)
            _waited += Time.UnscaledDelta;
        Require(_waited < LongestWaitAllowed, "The next turn does not come");
    }

    private void BeginVolley()
    {
        Require(_firedAt is null, "A volley began before the last had ended");
        Require(game.Screen == GameScreen.Level, $"A volley was thrown from {game.Screen}");
        _firedAt = Time.Now;
    }

    private void Require(bool rule, string breach)
    {
        if (rule || !Enabled)
            return;

        Log.Error($"Level {game.Level}, frame {Time.Frame}: {breach}");
        // Or the same breach would be logged in every frame from here on.
        Enabled = false;
    }
}
