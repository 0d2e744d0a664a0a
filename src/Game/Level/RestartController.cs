namespace Game.Level;

/// <summary>The level scene's own restart, which comes after the application's services have dealt with theirs.</summary>
public sealed class RestartController
{
    private readonly Subject<Unit> _onRestart = new();

    public IObservable<Unit> OnRestart => _onRestart;

    public void Restart() => _onRestart.Publish();
}
