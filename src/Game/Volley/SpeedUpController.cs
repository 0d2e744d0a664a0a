/*
 * Drives the game's time scale from the collision count that HitCounter keeps. Start must run
 * before anything is followed: it subscribes to the count, to the return of the balls and to a
 * restart. The first collision of a volley stamps the time, and later ones compare the time since
 * then with the steps. The return or a restart puts the scale back to 1.
 */
using Engine.Scopes;
using Game.Balls;
using Game.Core;

namespace Game.Volley;

/// <summary>Speeds the game up in steps once a volley has lasted long. It decides only when a ball collides.</summary>
public sealed class SpeedUpController : IStartable, IDisposable
{
    // Seconds of game time since the volley's first collision, the longest first.
    private static readonly (float After, float Scale)[] Steps = [(5, 1.6f), (4, 1.4f), (3, 1.2f)];

    [Inject] private readonly HitCounter hitCounter = null!;
    [Inject] private readonly IPauseController pauseController = null!;
    [Inject] private readonly IGameContext gameContext = null!;
    [Inject] private readonly BallLauncher _ballLauncher = null!;

    private readonly CompositeDisposable _disposbles = [];
    private readonly ReactiveProperty<bool> _isSpedUp = new(false);
    /// <summary>
    /// Written only while the count is 0 or 1, so during a volley it keeps the time of the first
    /// collision, not of the latest.
    /// </summary>
    private double _lastHitTime;

    public IReadOnlyReactiveProperty<bool> IsSpedUp => _isSpedUp;

    public void Start()
    {
        _ballLauncher.OnAllBallsReturned.Listen(DisableSpeedUp).AddTo(_disposbles);
        gameContext.OnRestart.Listen(DisableSpeedUp).AddTo(_disposbles);
        hitCounter.Hit.Listen(FollowHits).AddTo(_disposbles);
    }

    public void SetTimeScale(float scale)
    {
        _isSpedUp.Value = true;
        pauseController.SetGameTimeScale(scale);
    }

    public void DisableSpeedUp()
    {
        _isSpedUp.Value = false;
        pauseController.SetGameTimeScale(1);
    }

    public void Dispose() => _disposbles.Dispose();

    private void FollowHits(int hits)
    {
        if (hits <= 1)
        {
            DisableSpeedUp();
            _lastHitTime = Time.Now;
            return;
        }

        // The first step passed wins, hence the descending order: after 4.5 seconds, 5 fails and 4
        // matches, giving 1.4. Exactly 3 seconds changes nothing yet.
        foreach (var (after, scale) in Steps)
        {
            if (Time.Now - _lastHitTime > after)
            {
                SetTimeScale(scale);
                return;
            }
        }
    }
}
