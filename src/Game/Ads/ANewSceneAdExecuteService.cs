using Engine.Scopes;
using Game.Core;

namespace Game.Ads;

/// <summary>An advertising rule that is applied to the current screen and to every later one.</summary>
public abstract class ANewSceneAdExecuteService(IGameScreenService sceneService) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposable = [];

    public void Initialize() => sceneService.CurrentScreen.Listen(OnNewSceneLoaded).AddTo(_disposable);

    public void Dispose()
    {
        _disposable.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract void OnNewSceneLoaded(GameScreen screenType);
}
