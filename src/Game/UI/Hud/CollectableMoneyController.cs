/*
 * Listens for combo rewards and starts a coin burst from StartPoint to EndPoint for each. It only
 * plays the show and does not touch the balance.
 */
using Engine.Scopes;
using Game.Core.Levels;

namespace Game.UI.Hud;

/// <summary>Celebrates each combo reward with a handful of coins that fly into the counter.</summary>
public sealed class CollectableMoneyController : Component
{
    private const int Coins = 5;

    [Inject] private readonly ILevelContext _levelContext = null!;

    public required CollectableElementsUI CollectedElementsUI { get; init; }

    public required MoneyScaleAnimationUI MoneyScaleAnimationUI { get; init; }

    public required SceneObject EndPoint { get; init; }

    public required SceneObject StartPoint { get; init; }

    protected override void Start() => _levelContext.OnComboReward.Listen(FlyCoins).AddTo(this);

    /// <summary>
    /// The counter's animation plays once per arriving coin, five times for a full burst. A reward
    /// during a burst replaces the coins still flying.
    /// </summary>
    private void FlyCoins() =>
        CollectedElementsUI.StartCollectElements(Coins, EndPoint, StartPoint, MoneyScaleAnimationUI.PlayAnimation, null);
}
