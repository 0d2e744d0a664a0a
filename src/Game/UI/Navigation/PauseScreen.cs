/*
 * Leads from the pause to the main menu or the settings, and keeps upgrade tips from lingering.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.UI.Panels;
using Game.UI.Upgrades;

namespace Game.UI.Navigation;

public sealed class PauseScreen : DefaultUIPanel
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public required Button BackToMenuButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required UIHandUpgrades UIHandUpgrades { get; init; }

    protected override void Start()
    {
        BackToMenuButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.MainMenu)).AddTo(this);
        SettingsButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.SettingsScreen)).AddTo(this);
        // A tip is hidden on the way in as well as on the way out, so none from an earlier visit
        // is open when the panel appears.
        OnState(UIPanelState.ShowAnimation, UIHandUpgrades.HideCurrentTip);
        OnState(UIPanelState.HideAnimation, UIHandUpgrades.HideCurrentTip);
    }
}
