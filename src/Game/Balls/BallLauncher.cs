using Engine.Flows;
using Engine.Scopes;
using Game.Aiming;
using Game.Common;
using Game.Core.Levels;
using Game.Db;
using Game.Level;

namespace Game.Balls;

/// <summary>Owns the balls of a level run, throws them all in each volley and reports the volley's progress.</summary>
public sealed class BallLauncher : Component
{
    [Inject] private readonly PrefabFactory _prefabFactory = null!;
    [Inject] private readonly AimController _aimController = null!;
    [Inject] private readonly RestartController _restartController = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;

    private readonly ReactiveProperty<bool> _canLaunch = new(false);
    private readonly Subject<Unit> _onFired = new();
    private readonly Subject<Unit> _onAllBallsFired = new();
    private readonly Subject<Unit> _onAllBallsReturned = new();
    private readonly Subject<Unit> _onBallThrow = new();
    private readonly Subject<Vector2> _onFirstBallReturned = new();
    private readonly Subject<Vector2> _onBallLanded = new();
    private readonly List<Ball> _ballsPool = [];
    private readonly Queue<Template<Ball>> _obtainedBallPrefabs = new();
    private bool _allLaunched;
    private int _activeBalls;
    private bool _firstReturned;
    private CancellationTokenSource _restartCancellationToken = new();

    public required BallLauncherSettings Settings { get; init; }

    public required Template<Ball> StartBall { get; init; }

    /// <summary>While true, a release in the aim area fires a volley.</summary>
    public IReactiveProperty<bool> CanLaunch => _canLaunch;

    /// <summary>A volley begins; its first ball follows after the launch delay.</summary>
    public IObservable<Unit> OnFired => _onFired;

    public IObservable<Unit> OnBallThrow => _onBallThrow;

    public IObservable<Unit> OnAllBallsFired => _onAllBallsFired;

    /// <summary>Where the volley's first ball reached the bottom line. A ball that ends on a hat does not count.</summary>
    public IObservable<Vector2> OnFirstBallReturned => _onFirstBallReturned;

    /// <summary>Every ball has left play, in whatever way: the volley is over.</summary>
    public IObservable<Unit> OnAllBallsReturned => _onAllBallsReturned;

    /// <summary>Where the volley's last ball left play.</summary>
    public IObservable<Vector2> OnBallLanded => _onBallLanded;

    /// <summary>Throws every ball of the run, the newest first.</summary>
    public async Task LaunchBallsAsync(Vector2 direction)
    {
        if (!_canLaunch.Value)
            return;

        var token = _restartCancellationToken.Token;
        AddObtainedBalls();
        (_activeBalls, _firstReturned, _allLaunched) = (0, false, false);
        _onFired.Publish();

        for (var i = _ballsPool.Count - 1; i >= 0; i--)
        {
            await Flow.Delay(Settings.LaunchDelay, token);
            LaunchBall(_ballsPool[i], direction);
        }

        _allLaunched = true;
        _onAllBallsFired.Publish();
    }

    public void LaunchBall(Ball ball, Vector2 direction)
    {
        _onBallThrow.Publish();
        ball.Owner.Position = Owner.Position;
        ball.Owner.Active = true;
        ball.SetDirection(direction, Settings.BaseBallSpeed);
        _activeBalls++;
    }

    public void AddObtainedBalls()
    {
        while (_obtainedBallPrefabs.TryDequeue(out var template))
        {
            var ball = _prefabFactory.Instantiate(template);
            ball.Owner.SetParent(Owner);
            ball.Owner.Active = false;
            ball.OnReturned.Listen(() => NoteReturn(ball)).AddTo(ball);
            ball.OnDestroy.Listen(() => TakeOutOfPlay(ball)).AddTo(ball);
            _ballsPool.Add(ball);
        }
    }

    protected override void Wake() => _obtainedBallPrefabs.Enqueue(StartBall);

    protected override void Start()
    {
        _levelContext.AdditionalBalls.OnReset.Listen(DropAllBalls).AddTo(this);
        _levelContext.AdditionalBalls.OnAdd.Listen(_obtainedBallPrefabs.Enqueue).AddTo(this);
        _restartController.OnRestart.Listen(BeginNewRun).AddTo(this);
        _aimController.OnStopAimWIthinArea.Listen(LaunchAtAimPoint).AddTo(this);
    }

    protected override void TearDown() => _restartCancellationToken.Cancel();

    private void LaunchAtAimPoint() =>
        Flow.Start(LaunchBallsAsync(_aimController.CurrentPointWorldPosition - Owner.Position.XY()));

    private void DropAllBalls()
    {
        foreach (var ball in _ballsPool)
        {
            // It lasts until the end of the frame, and must not hit the next board meanwhile.
            ball.Owner.Active = false;
            ball.Owner.Destroy();
        }

        _ballsPool.Clear();
        _obtainedBallPrefabs.Clear();
    }

    private void BeginNewRun()
    {
        _restartCancellationToken.Cancel();
        _restartCancellationToken = new CancellationTokenSource();

        // The level context has dropped the last run's balls by now, so this one stays.
        _levelContext.AddBall(StartBall);
    }

    private void NoteReturn(Ball ball)
    {
        if (_firstReturned)
            return;

        _firstReturned = true;
        _onFirstBallReturned.OnNext(ball.Owner.Position.XY());
    }

    private void TakeOutOfPlay(Ball ball)
    {
        _activeBalls--;
        ball.Owner.Active = false;
        if (_activeBalls != 0 || !_allLaunched)
            return;

        // Read first: the end of the volley moves the launcher, and its balls with it.
        var landed = ball.Owner.Position.XY();
        _onAllBallsReturned.Publish();
        _onBallLanded.OnNext(landed);
    }
}
