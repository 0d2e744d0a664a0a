/*
 * Calls PrevScreen at each press, so the screen service and not the button decides where back
 * leads.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;

namespace Game.UI.Navigation;

public sealed class BackButton : Component
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public required Button Button { get; init; }

    protected override void Start() => Button.OnClick.Listen(_gameScreenService.PrevScreen).AddTo(this);
}
