/*
 * Works out the engine's time scale from three remembered inputs: the pause flag, the menu mode
 * and the requested game scale. Each setter stores its input and calls Apply, so the order of
 * calls does not matter.
 */
namespace Game.Core;

public sealed class PauseController : IPauseController
{
    private readonly ReactiveProperty<bool> _isPaused = new(false);
    private float _timeScale = 1;
    private bool _menuMode;

    public IReadOnlyReactiveProperty<bool> IsPaused => _isPaused;

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public void SetGameTimeScale(float timeScale)
    {
        _timeScale = timeScale;
        Apply();
    }

    public void SetGameModeTime() => SetMenuMode(false);

    public void SetMenuModeTime() => SetMenuMode(true);

    private void SetPaused(bool paused)
    {
        _isPaused.Value = paused;
        Apply();
    }

    private void SetMenuMode(bool menuMode)
    {
        _menuMode = menuMode;
        Apply();
    }

    /// <summary>
    /// Pause wins over menu mode, which wins over the game scale. With a game scale of 2, menu mode
    /// gives 1, a pause gives 0, and leaving both brings back 2.
    /// </summary>
    private void Apply() => Time.Scale = _isPaused.Value ? 0 : _menuMode ? 1 : _timeScale;
}
