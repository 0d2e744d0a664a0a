/*
 * Aims and chest picks come only from Whim, so they follow from the seed and the order of calls;
 * the board, the coins and what a card offers play no part.
 */
using Game.UI.Upgrades;

namespace Harness.Bots;

/// <summary>Aims at random, buys nothing and tries each level once.</summary>
public sealed class CarelessBot(int seed) : Bot(seed)
{
    public override int TriesPerLevel => 1;

    public override bool BuysRescues => false;

    public override Vector2 Aim(HeadlessGame game, Vector2 origin, int balls) =>
        Heading(Whim.Range(FlattestAim, 180 - FlattestAim));

    public override UpgradeCard TakeFromChest(IReadOnlyList<UpgradeCard> freeCards) => freeCards[Whim.Range(0, freeCards.Count)];

    public override UpgradeCard? BuyAtStart(IReadOnlyList<UpgradeCard> cards, int coins, int rescuePrice) => null;
}
