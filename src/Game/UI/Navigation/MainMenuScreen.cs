/*
 * Connects the menu's buttons: play and settings change the game screen, while the other two act
 * on a panel inside the menu.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.UI.Panels;

namespace Game.UI.Navigation;

public sealed class MainMenuScreen : DefaultUIPanel
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public required Button PlayButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button OurGamesButton { get; init; }

    public required Button OurGamesPanelCloseButton { get; init; }

    public required SceneObject OurGamesPanel { get; init; }

    protected override void Start()
    {
        PlayButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.Level)).AddTo(this);
        SettingsButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.SettingsScreen)).AddTo(this);
        // These two only switch an object on and off. The current game screen stays the main menu,
        // so the screen service takes no part in it.
        OurGamesButton.OnClick.Listen(() => OurGamesPanel.Active = true).AddTo(this);
        OurGamesPanelCloseButton.OnClick.Listen(() => OurGamesPanel.Active = false).AddTo(this);
    }
}
