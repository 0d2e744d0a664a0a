/*
 * Ties the shared run state to the game until disposed: the level number picks the level type, and
 * a restart calls Reset, which leaves that type alone.
 */
using Engine.Scopes;
using Game.Db;

namespace Game.Core.Levels;

public sealed class LevelContext : LevelRunState, IDisposable
{
    private readonly CompositeDisposable _disposables = [];

    [Inject]
    public void Initialize(ILevelController levelController, IGameContext gameContext, GlobalSettings settings)
    {
        levelController.Level.Listen(level => SetLevelType(settings.NewLevelSettings.GetLevelType(level))).AddTo(_disposables);
        gameContext.OnRestart.Listen(Reset).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();
}
