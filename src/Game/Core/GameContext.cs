/*
 * Gives each level command a subject of its own and publishes on it. No state is kept and a
 * subject replays nothing, so a listener must subscribe before the command it wants to hear.
 */
namespace Game.Core;

public sealed class GameContext : IGameContext
{
    private readonly Subject<Unit> _onRestart = new();
    private readonly Subject<Unit> _onCompleted = new();
    private readonly Subject<Unit> _onLost = new();
    private readonly Subject<Unit> _onUpdateHatIngame = new();

    public IObservable<Unit> OnRestart => _onRestart;

    public IObservable<Unit> OnCompleted => _onCompleted;

    public IObservable<Unit> OnLost => _onLost;

    public IObservable<Unit> OnUpdateHatIngame => _onUpdateHatIngame;

    public void Restart() => _onRestart.Publish();

    public void CompleteLevel() => _onCompleted.Publish();

    public void LoseLevel() => _onLost.Publish();

    public void RequestHatUpdateIngame() => _onUpdateHatIngame.Publish();
}
