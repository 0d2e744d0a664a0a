/*
 * Wraps a real GameContext and logs each command before passing it on. The events are those of the
 * inner context, so subscribers are notified by the same code as in a normal game.
 */
namespace Game.Core.TestMode;

public sealed class TestGameContext : IGameContext
{
    private readonly GameContext _context = new();

    public IObservable<Unit> OnRestart => _context.OnRestart;

    public IObservable<Unit> OnCompleted => _context.OnCompleted;

    public IObservable<Unit> OnLost => _context.OnLost;

    public IObservable<Unit> OnUpdateHatIngame => _context.OnUpdateHatIngame;

    public void Restart() => Announce("Level Restarted", _context.Restart);

    public void CompleteLevel() => Announce("Level Completed", _context.CompleteLevel);

    public void LoseLevel() => Announce("Level Lost", _context.LoseLevel);

    public void RequestHatUpdateIngame() => Announce("Hat Update Requested", _context.RequestHatUpdateIngame);

    private static void Announce(string message, Action command)
    {
        // Logging comes first, so the command's line stands above anything its subscribers log in
        // response.
        Log.Info($"[TestGameContext] {message}");
        command();
    }
}
