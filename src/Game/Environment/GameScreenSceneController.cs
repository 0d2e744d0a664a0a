using Engine.Scopes;
using Game.Core;

namespace Game.Environment;

/// <summary>Shows a group of objects on some screens and hides it on all others.</summary>
public sealed class GameScreenSceneController : Component
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public IReadOnlyList<GameScreen> GameScreens { get; init; } = [];

    public required IReadOnlyList<SceneObject> Objects { get; init; }

    protected override void Start() => _gameScreenService.CurrentScreen.Listen(Switch).AddTo(this);

    private void Switch(GameScreen screen)
    {
        var shown = GameScreens.Contains(screen);
        foreach (var node in Objects)
            node.Active = shown;
    }
}
