using Engine.Scopes;
using Game.Core;

namespace Game.UI.Panels;

/// <summary>Shows the panel on the same object for as long as the current screen is one of those listed.</summary>
public sealed class UIPanelToGameScreenBinding : Component
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public IReadOnlyList<GameScreen> Screens { get; init; } = [];

    protected override void Start()
    {
        var panel = Owner.Get<IUIPanel>();
        Apply(panel, _gameScreenService.CurrentScreen.Value, skipAnimation: true);
        _gameScreenService.CurrentScreen.Skip(1).Listen(screen => Apply(panel, screen, skipAnimation: false)).AddTo(this);
    }

    private void Apply(IUIPanel panel, GameScreen screen, bool skipAnimation)
    {
        if (Screens.Contains(screen))
            panel.Show(skipAnimation);
        else
            panel.Hide(skipAnimation);
    }
}
