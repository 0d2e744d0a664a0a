using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;

namespace Game.UI.LevelEnd;

public sealed class WinScreen : RewardScreen
{
    [Inject] private readonly ILevelController _levelController = null!;

    public required Button NextLevelButton { get; init; }

    public required Label RewardText { get; init; }

    protected override Label RewardLabel => RewardText;

    protected override void Start()
    {
        base.Start();
        NextLevelButton.OnClick.Listen(() => Leave(GameScreen.Level)).AddTo(this);
    }

    protected override void Leave(GameScreen destination)
    {
        // Before the restart, which zeroes the reward and builds the board of the level that is current then.
        ClaimReward();
        _levelController.ConfirmNextLevel();
        base.Leave(destination);
    }
}
