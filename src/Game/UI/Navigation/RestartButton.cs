using Engine.Scopes;
using Engine.UI;
using Game.Core;

namespace Game.UI.Navigation;

/// <summary>Restarts the level and stays on the screen; a <see cref="BackButton"/> after it leads back to play.</summary>
public sealed class RestartButton : Component
{
    [Inject] private readonly IGameContext _gameContext = null!;

    public required Button Button { get; init; }

    protected override void Start() => Button.OnClick.Listen(_gameContext.Restart).AddTo(this);
}
