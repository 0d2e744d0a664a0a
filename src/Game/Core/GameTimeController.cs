/*
 * Listens to the current screen from Start until Dispose, and turns each change into a time mode
 * and a pause state on the pause controller.
 */
using Engine.Scopes;

namespace Game.Core;

/// <summary>Gives each screen its time: game time, menu time or none.</summary>
public sealed class GameTimeController : IStartable, IDisposable
{
    [Inject] private readonly IPauseController _pauseController = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    private readonly CompositeDisposable _disposables = [];

    public void Start() => _gameScreenService.CurrentScreen.Listen(Follow).AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();

    private void Follow(GameScreen screen)
    {
        if (screen == GameScreen.Level)
        {
            // The level may be entered from a screen that paused, such as PauseScreen, so the
            // pause is lifted here too.
            _pauseController.Unpause();
            _pauseController.SetGameModeTime();
            return;
        }

        // Paused screens get the menu mode as well; going from PauseScreen to MainMenu then only
        // has to lift the pause.
        _pauseController.SetMenuModeTime();
        if (screen is GameScreen.UpgradeScreen or GameScreen.PauseScreen or GameScreen.NewHatsScreen or GameScreen.HelpScreen)
            _pauseController.Pause();
        else
            _pauseController.Unpause();
    }
}
