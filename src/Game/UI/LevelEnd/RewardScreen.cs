/*
 * Shows the level's reward, offers to double it for an advertisement, and starts the next run when
 * the player leaves. Subclasses supply the label and their own buttons, and decide when the reward
 * is paid by calling ClaimReward from DoubleReward or Leave. Nothing in this class claims the
 * reward by itself.
 */
using AdsKit.Services;
using Engine.Flows;
using Engine.Scopes;
using Engine.UI;
using Game.Analytics;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Services;

namespace Game.UI.LevelEnd;

/// <summary>What the win and lose screens share: the level's reward, its doubling, and the way to the next run.</summary>
public abstract class RewardScreen : FanfareScreen
{
    private const string Placement = "X2RewardRecieved";

    [Inject] private readonly IMessagePopupService _messagePopupService = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ILevelRewardService _levelRewardService = null!;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    [Inject] private readonly IUpgradeService _upgradeService = null!;

    public required Button BackToMenuButton { get; init; }

    public required Button RewardButton { get; init; }

    protected abstract Label RewardLabel { get; }

    protected override void Start()
    {
        base.Start();
        BackToMenuButton.OnClick.Listen(() => Leave(GameScreen.MainMenu)).AddTo(this);
        RewardButton.OnClick.Listen(() => Flow.Start(OfferDoubling())).AddTo(this);
        // Either amount changing rewrites the label, so a doubling shows without further work: 30
        // collected and a reward of 50 read "+ 80". The sum is made as a long so that two large
        // amounts cannot overflow an int.
        _levelRewardService.CollectedOnLevelReward
            .CombineLatest(_levelRewardService.LevelReward, (collected, reward) => (long)collected + reward)
            .Listen(total => RewardLabel.Text = $"+ {total}")
            .AddTo(this);
    }

    protected override void Open()
    {
        // A doubling hides the button, so each opening has to bring it back.
        RewardButton.Owner.Active = true;
        base.Open();
    }

    /// <summary>
    /// The restart zeroes the reward, so an override that pays it must claim before calling this.
    /// </summary>
    protected virtual void Leave(GameScreen destination)
    {
        _gameContext.Restart();
        _upgradeService.RequestStartgameUpgrade();
        _gameScreenService.GoToScreen(destination);
    }

    protected virtual void DoubleReward() => _levelRewardService.DoubleReward();

    protected void ClaimReward() => _levelRewardService.Claim();

    private async Task OfferDoubling()
    {
        if (!await _advertisementService.EarnReward(Placement, _messagePopupService))
            return;

        AnalyticEvents.X2RewardRecieved();
        // Hidden only after a completed advertisement: the reward is doubled once for each
        // opening, while a failed advertisement can be tried again.
        RewardButton.Owner.Active = false;
        DoubleReward();
    }
}
