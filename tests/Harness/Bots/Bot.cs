using Game.Content.Data;
using Game.UI.Upgrades;

namespace Harness.Bots;

/// <summary>A player's decisions. No bot watches an advertisement.</summary>
public abstract class Bot(int seed)
{
    public int Seed => seed;

    public abstract int TriesPerLevel { get; }

    public abstract bool BuysRescues { get; }

    protected static float FlattestAim => GameData.Settings.GameplaySettings.MinAimAngle;

    /// <summary>Apart from the game's draws.</summary>
    protected RandomSource Whim { get; } = new(-seed);

    /// <summary>The direction of the next volley.</summary>
    /// <param name="balls">The size of the last volley.</param>
    public abstract Vector2 Aim(HeadlessGame game, Vector2 origin, int balls);

    public abstract UpgradeCard TakeFromChest(IReadOnlyList<UpgradeCard> freeCards);

    /// <summary>One of the cards that the wallet can pay for, or null.</summary>
    public abstract UpgradeCard? BuyAtStart(IReadOnlyList<UpgradeCard> cards, int coins, int rescuePrice);

    protected static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
