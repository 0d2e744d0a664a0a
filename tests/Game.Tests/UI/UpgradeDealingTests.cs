/*
 * Checks how upgrade cards are priced and dealt. The price tests use fixed settings, so their
 * numbers do not depend on the shipped ones, while the deck tests draw either from the shipped
 * table or from a tiny one built to run out. A draw takes a queue number, which decides the
 * rarity, and the cards it should avoid.
 */
using Game.Balls;
using Game.Content.Data;
using Game.Content.Templates;
using Game.Db.Upgrades;
using Game.UI.Upgrades;

namespace Game.Tests.UI;

public sealed class UpgradeDealingTests
{
    /// <summary>
    /// For level 4 the rare price is 40 + 2 * 5 = 50. Level 3 paid 125 for the win and 12 for hats,
    /// 137 in all, and the other two prices match 0.7 and 1.9 times that, rounded: 95.9 gives 96
    /// and 260.3 gives 260. Levels 1 and 2 cost 40 throughout, and the highest level must stop at
    /// the largest int instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 40, 40)]
    [InlineData(2, 40, 40, 40)]
    [InlineData(3, 45, 77, 209)]
    [InlineData(4, 50, 96, 260)]
    [InlineData(8, 70, 172, 466)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void Prices_follow_what_the_level_before_paid(int level, int rare, int mystical, int legendary)
    {
        var settings = GameData.Settings.NewLevelSettings with
        {
            Level2WinReward = 100,
            WinRewardPerLevelProgression = 25,
            Level2HatsCoins = 10,
            HatsCoinsPerLevelProgression = 2,
            RareUpgradesCostLvl2 = 40,
            RareUpgradesCostPerLvl = 5,
        };

        // The enum is listed in order of value, so the expected prices must follow that order.
        var prices = Enum.GetValues<UpgradeRarity>().Select(rarity => UpgradePrice.Of(rarity, level, settings));

        Assert.Equal([rare, mystical, legendary], prices);
    }

    [Fact]
    public void A_draw_has_the_rarity_of_its_queue_and_avoids_the_cards_on_the_table()
    {
        using var host = new HeadlessHost();
        var rares = OfRarity(UpgradeRarity.Rare);
        var deck = new UpgradeDeck(UpgradeTable.Upgrades);

        var drawn = Enumerable.Range(0, 200).Select(_ => deck.Draw(0, rares[..2])!).ToHashSet();

        // Equality of the sets demands both that the two avoided cards never came up and that each
        // other rare came up at least once.
        Assert.Equal(rares[2..].ToHashSet(), drawn);
        Assert.Equal("Not supported queueNumber", Assert.Throws<NotSupportedException>(() => deck.Draw(3, [])).Message);
    }

    [Fact]
    public void After_the_trajectory_card_it_is_withheld_and_one_draw_in_ten_is_the_first_of_the_table()
    {
        using var host = new HeadlessHost();
        var deck = new UpgradeDeck(UpgradeTable.Upgrades);
        string[] Draw(int times) => [.. Enumerable.Range(0, times).Select(_ => deck.Draw(1, [])!.Title)];

        var titles = Draw(2000);
        Assert.Single(titles, UpgradeDeck.TrajectoryTitle);
        // One in ten of 2000 draws is 200, and the range leaves 50 either way for chance.
        Assert.InRange(titles.Count(title => title == UpgradeTable.Upgrades.AllUpgrades[0].Title), 150, 250);

        // Forgetting makes the trajectory card available again, and once drawn it is withheld as
        // before.
        deck.ForgetTrajectoryCards();
        Assert.Single(Draw(100), UpgradeDeck.TrajectoryTitle);
    }

    [Fact]
    public void A_queue_whose_candidates_run_out_deals_a_repeat()
    {
        using var host = new HeadlessHost();
        var (rare, legendary) = (OfRarity(UpgradeRarity.Rare)[0], OfRarity(UpgradeRarity.Legendary)[0]);
        var deck = new UpgradeDeck(new UpgradeDatabase([rare, legendary]));

        Assert.Equal(rare, deck.Draw(0, [rare]));
        // Duplicates and cards of another rarity in the avoided list change nothing: the only rare
        // is dealt again.
        Assert.Equal(rare, deck.Draw(0, [legendary, rare, rare]));
        // This small table has no card of the rarity of queue 1, so there is nothing to repeat and
        // the answer is null.
        Assert.Null(deck.Draw(1, []));
    }

    [Fact]
    public void The_shipped_table_has_enough_of_each_rarity_and_an_entry_for_every_ball()
    {
        // With four of a rarity, a queue that has to avoid three cards still has one left to deal.
        Assert.All(Enum.GetValues<UpgradeRarity>(), rarity => Assert.True(OfRarity(rarity).Length >= 4));
        Assert.Contains(OfRarity(UpgradeRarity.Mystical), entry => entry.Title == UpgradeDeck.TrajectoryTitle);
        Assert.Distinct(UpgradeTable.Upgrades.AllUpgrades.Select(entry => entry.Identity));
        Assert.Distinct(Enum.GetValues<BallTag>().Select(tag => UpgradeTable.BallTags.GetItemByValue(tag).Identity));
    }

    private static UpgradeDatabase.Entry[] OfRarity(UpgradeRarity rarity) =>
        [.. UpgradeTable.Upgrades.AllUpgrades.Where(entry => entry.Rarity == rarity)];
}
