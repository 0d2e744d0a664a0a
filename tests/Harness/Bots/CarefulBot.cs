using Game.Balls;
using Game.Board;
using Game.Db.Upgrades;
using Game.UI.Upgrades;

namespace Harness.Bots;

/// <summary>Weighs a handful of aims, throws the best with an unsteady hand, and saves up for a rescue.</summary>
public sealed class CarefulBot(int seed) : Bot(seed)
{
    private const int AimsConsidered = 14;
    private const float TremorDegrees = 3;

    public override int TriesPerLevel => 5;

    public override bool BuysRescues => true;

    public override Vector2 Aim(HeadlessGame game, Vector2 origin, int balls)
    {
        var judge = new AimJudge(game.Resolve<BoardController>().Board, origin, balls);
        var spacing = (180 - 2 * FlattestAim) / AimsConsidered;
        var first = FlattestAim + Whim.Range(0, spacing);
        var best = Enumerable.Range(0, AimsConsidered).Select(i => first + i * spacing)
            .MaxBy(degrees => judge.Worth(Heading(degrees)));
        return Heading(best + Whim.Range(0, TremorDegrees) - Whim.Range(0, TremorDegrees));
    }

    public override UpgradeCard TakeFromChest(IReadOnlyList<UpgradeCard> freeCards) => freeCards.MaxBy(Strength)!;

    /// <summary>When a rescue is out of reach anyway, it settles for the cheapest card.</summary>
    public override UpgradeCard? BuyAtStart(IReadOnlyList<UpgradeCard> cards, int coins, int rescuePrice)
    {
        var useful = cards.Where(card => Strength(card) > 0).OrderBy(card => card.BuyButton.Price);
        return coins < rescuePrice
            ? useful.FirstOrDefault()
            : useful.Where(card => card.BuyButton.Price <= coins - rescuePrice).MaxBy(Strength);
    }

    /// <summary>Roughly, in plain balls. A longer preview is of no use to a bot.</summary>
    private static float Strength(UpgradeCard card) => card.Upgrade.Upgrade is not AdditionalBallUpgrade balls
        ? 0
        : balls.Count * balls.BallPrefab.Prototype.Tag switch
        {
            BallTag.Basic or BallTag.Ice => 1,
            BallTag.TwoFace or BallTag.RainbowDiagonal => 1.4f,
            BallTag.Lightning3H or BallTag.Lightning3V or BallTag.IceBomb => 1.7f,
            BallTag.Bomb => 2.4f,
            _ => 2.8f,
        };
}
