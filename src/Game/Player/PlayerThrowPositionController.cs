using Engine.Scopes;
using Game.Balls;
using Game.Core;

namespace Game.Player;

/// <summary>
/// Where the next volley starts: on the walk line, level with the first ball to come back. The change waits until the last
/// ball has been thrown.
/// </summary>
public sealed class PlayerThrowPositionController : Component
{
    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    private readonly ReactiveProperty<Vector2> _currentPosition = new(default);
    private Vector2 _tmpPosition;
    private bool _firstBallReturned;
    private bool _firing;

    /// <summary>The length of the walk line, which is centred on the object and runs along its x axis.</summary>
    public float Width { get; set; } = 2;

    public IReadOnlyReactiveProperty<Vector2> CurrentPosition => _currentPosition;

    protected override void Wake() => _currentPosition.Value = Owner.Position.XY();

    protected override void Start()
    {
        _gameContext.OnLost.Merge(_gameContext.OnCompleted).Listen(Reset).AddTo(this);
        _ballLauncher.OnFired.Listen(BeginVolley).AddTo(this);
        _ballLauncher.OnFirstBallReturned.Listen(NoteLanding).AddTo(this);
        _ballLauncher.OnAllBallsFired.Listen(EndFiring).AddTo(this);
    }

    private void Reset()
    {
        BeginVolley();
        _currentPosition.Value = Owner.Position.XY();
    }

    private void BeginVolley() => (_firstBallReturned, _firing) = (false, true);

    private void NoteLanding(Vector2 landPosition)
    {
        var x = Math.Clamp(Owner.ToLocal(landPosition.AtZ()).X, -Width / 2, Width / 2);
        _firstBallReturned = true;
        _tmpPosition = Owner.ToWorld(new Vector3(x, 0, 0)).XY();
        if (!_firing)
            _currentPosition.Value = _tmpPosition;
    }

    private void EndFiring()
    {
        _firing = false;
        if (_firstBallReturned)
            _currentPosition.Value = _tmpPosition;
    }
}
