using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;

namespace Game.UI.LevelEnd;

public sealed class WinScreen : RewardScreen
{
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    // From the win until the player leaves for the next run: a program that is closed meanwhile keeps the win all the same.
    private bool _isWinUnsettled;

    public required Button NextLevelButton { get; init; }

    public required Label RewardText { get; init; }

    protected override Label RewardLabel => RewardText;

    protected override void Start()
    {
        base.Start();
        NextLevelButton.OnClick.Listen(() => Leave(GameScreen.Level)).AddTo(this);
        _gameContext.OnCompleted.Listen(() => _isWinUnsettled = true).AddTo(this);
        _gameContext.OnRestart.Listen(() => _isWinUnsettled = false).AddTo(this);
        Device.OnEnding.Listen(() =>
        {
            if (_isWinUnsettled)
                SettleWin();
        }).AddTo(this);
    }

    protected override void Leave(GameScreen destination)
    {
        // Before the restart, which zeroes the reward and builds the board of the level that is current then.
        SettleWin();
        base.Leave(destination);
    }

    private void SettleWin()
    {
        // The coins first: the level's file already holds the next level, written when the level was won.
        ClaimReward();
        _levelController.ConfirmNextLevel();
        _isWinUnsettled = false;
    }
}
