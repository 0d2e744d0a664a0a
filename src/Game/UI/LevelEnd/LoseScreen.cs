using Engine.UI;
using Game.Core;

namespace Game.UI.LevelEnd;

public sealed class LoseScreen : RewardScreen
{
    public required Button RestartButton { get; init; }

    public required Label GoldReward { get; init; }

    protected override Label RewardLabel => GoldReward;

    protected override void Start()
    {
        base.Start();
        RestartButton.OnClick.Listen(() => Leave(GameScreen.Level)).AddTo(this);
    }

    // Leaving this screen pays nothing, so the doubling pays at once.
    protected override void DoubleReward()
    {
        base.DoubleReward();
        ClaimReward();
    }
}
