/*
 * Works out a card's price in coins from rarity, level and level settings. Below level 3 all
 * rarities cost the same.
 */
using Game.Db;
using Game.Db.Upgrades;

namespace Game.UI.Upgrades;

/// <summary>What a card costs. The two better rarities are priced against what the level before paid.</summary>
public static class UpgradePrice
{
    private const int FirstLevelOfRisingPrices = 3;
    private const float MysticalShare = 0.7f;
    private const float LegendaryShare = 0.95f;

    public static int Of(UpgradeRarity rarity, int level, NewLevelSettings settings)
    {
        if (level < FirstLevelOfRisingPrices)
            return settings.RareUpgradesCostLvl2;

        // Added as long, so that two large rewards cannot overflow an int. If level 4 paid 800 and
        // its hats 200, a mystical card on level 5 costs 700 and a legendary one 1900. A rare card
        // ignores earnings and adds three steps to its base. Saturating keeps huge results within
        // int.
        float earned = (long)settings.GetLevelReward(level - 1) + settings.GetHatsCoins(level - 1);
        return rarity switch
        {
            UpgradeRarity.Legendary => int.CreateSaturating(MathF.Round((earned + earned) * LegendaryShare)),
            UpgradeRarity.Mystical => int.CreateSaturating(MathF.Round(earned * MysticalShare)),
            UpgradeRarity.Rare =>
                int.CreateSaturating(settings.RareUpgradesCostLvl2 + settings.RareUpgradesCostPerLvl * (level - 2L)),
            _ => settings.RareUpgradesCostLvl2,
        };
    }
}
