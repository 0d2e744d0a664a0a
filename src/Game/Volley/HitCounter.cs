using Engine.Scopes;
using Game.Balls;
using Game.Core;

namespace Game.Volley;

/// <summary>Counts the collisions of the current volley's balls, with walls as well as hats.</summary>
public sealed class HitCounter : IDisposable
{
    [Inject] private readonly IGameContext _gameContext = null!;

    private readonly ReactiveProperty<int> _hits = new(0);
    private readonly CompositeDisposable _disposables = [];

    public IReadOnlyReactiveProperty<int> Hit => _hits;

    [Inject]
    public void SetBallLauncher(BallLauncher ballLauncher)
    {
        ballLauncher.OnAllBallsReturned.Listen(Reset).AddTo(_disposables);

        // A volley cut short by a restart never reports its end.
        _gameContext.OnRestart.Listen(Reset).AddTo(_disposables);
    }

    public void ProcessHit() => _hits.Value++;

    public void Dispose() => _disposables.Dispose();

    private void Reset() => _hits.Value = 0;
}
