/*
 * Walks backwards through the level's new hats. Opening the screen takes the list and shows its
 * last hat, and each press of the button shows the one before. When none is left, the next press
 * goes to the win or the lose screen.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;
using Game.Db;
using Game.UI.Animations;

namespace Game.UI.LevelEnd;

/// <summary>Shows the hats found on the level, one for each press and the last found first.</summary>
public sealed class NewHatsUIController : Component
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;
    /// <summary>
    /// Index of the next hat to show, not a count; -1 means that all have been shown. With three
    /// hats it starts at 2, is 1 once the first is on show, and the third press finds -1 and
    /// leaves.
    /// </summary>
    private int _newHatsCount;
    private IReadOnlyList<string> _hatNames = [];
    /// <summary>
    /// Set by the completion event, which may come before this screen opens, so the setup leaves it
    /// alone and only Clear resets it for the next level.
    /// </summary>
    private bool _levelCompleted;

    public required HatUIDatabase HatUIDatabase { get; init; }

    public required Button OkButton { get; init; }

    public required Label OkTextButton { get; init; }

    public required Image Hat { get; init; }

    public required PopInAnimation HatEntrance { get; init; }

    public required Label HatName { get; init; }

    /// <summary>
    /// Needs at least one new hat, because the first is shown at once without a check of the index.
    /// </summary>
    public void SetupNewOpenedHats()
    {
        _hatNames = _levelContext.NewHatsThisLevel;
        _newHatsCount = _hatNames.Count - 1;
        UpdateButtonText();
        ShowNextHat();
    }

    public void Clear() => (_hatNames, _levelCompleted) = ([], false);

    protected override void Wake()
    {
        OkButton.OnClick.Listen(OkButtonAction).AddTo(this);
        _gameContext.OnCompleted.Listen(() => _levelCompleted = true).AddTo(this);
    }

    private void OkButtonAction()
    {
        if (_newHatsCount < 0)
        {
            _gameScreenService.GoToScreen(_levelCompleted ? GameScreen.WinScreen : GameScreen.LoseScreen);
            return;
        }

        UpdateButtonText();
        ShowNextHat();
    }

    private void UpdateButtonText() => OkTextButton.Text = Localization.Translate("ok");

    private void ShowNextHat()
    {
        var key = _hatNames[_newHatsCount];
        Hat.Picture = HatUIDatabase.GetData(key);
        HatEntrance.Play();
        HatName.Text = key;
        _newHatsCount--;
    }
}
