/*
 * Plays an intro when the panel shows a level it has not just announced. The start group comes up
 * with the sliding banner, and when the banner is done that group fades to the gameplay group.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;
using Game.UI.Panels;

namespace Game.UI.Navigation;

/// <summary>The panel over the level. It announces each level once, however often the player leaves and comes back.</summary>
public sealed class LevelScreen : DefaultUIPanel
{
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    /// <summary>
    /// The level announced last. It starts at 0, so the first level shown, counted from 1, gets its
    /// intro.
    /// </summary>
    private int _currentLevel;

    public required Button PauseButton { get; init; }

    public required LevelIndicatorView LevelIndicator { get; init; }

    public required GroupUIAnimationSwitcher GroupSwitcher { get; init; }

    public required Widget StartLevelGroup { get; init; }

    public required Widget GameplayGroup { get; init; }

    protected override void Start()
    {
        GroupSwitcher.SetupStartGroup(StartLevelGroup);
        PauseButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.PauseScreen)).AddTo(this);
        OnState(UIPanelState.ShowAnimation, PlayIntroOfNewLevel);
    }

    private void PlayIntroOfNewLevel()
    {
        // Coming back from pause, or restarting the same level, finds the same number and leaves
        // the groups as they are.
        if (_currentLevel == _levelController.Level.Value)
            return;

        _currentLevel = _levelController.Level.Value;
        GroupSwitcher.ShowGroup(StartLevelGroup);
        LevelIndicator.PlayAnimation(_currentLevel, EndIntro);
    }

    /// <summary>
    /// The gameplay group is shown from the callback, so it appears only after the start group's
    /// hide animation has ended.
    /// </summary>
    private void EndIntro() => GroupSwitcher.HideAnimationCurrentGroup(() => GroupSwitcher.ShowGroup(GameplayGroup));
}
