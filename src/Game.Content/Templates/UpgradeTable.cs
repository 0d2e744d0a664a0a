/*
 * Lists the upgrades with their rarity, effect, icon and text keys, and derives from that list
 * which upgrade stands for each kind of ball. The small factory methods differ only in the Upgrade
 * they create, and all of them end in Entry. The order of the static properties matters: Upgrades
 * reads Trajectory, and BallTags searches Upgrades, so each must be initialised before the next.
 */
using Engine.Pictures;
using Game.Balls;
using Game.Content.Pictures;
using Game.Db.Upgrades;

namespace Game.Content.Templates;

/// <summary>Every upgrade that a card can offer. Its key names its title, and with "_text" its description.</summary>
public static class UpgradeTable
{
    /// <summary>
    /// Held as a property so that other code can refer to this upgrade without repeating its key.
    /// The entry below is built from the same key and must go on using it.
    /// </summary>
    public static Identity Trajectory { get; } = new("upgrade_trajectory_two");

    public static UpgradeDatabase Upgrades { get; } = new(
    [
        PlainBalls("upgrade_ball", UpgradeRarity.Rare, 1, UpgradeIcons.OneBall),
        Ball("upgrade_ice", UpgradeRarity.Rare, BallTag.Ice),
        Ball("upgrade_two_face", UpgradeRarity.Rare, BallTag.TwoFace),
        Ball("upgrade_lightning_3h", UpgradeRarity.Rare, BallTag.Lightning3H),
        Ball("upgrade_lightning_3v", UpgradeRarity.Rare, BallTag.Lightning3V),

        PlainBalls("upgrade_two_balls", UpgradeRarity.Mystical, 2, UpgradeIcons.TwoBalls),
        Ball("upgrade_bomb", UpgradeRarity.Mystical, BallTag.Bomb),
        Ball("upgrade_ice_bomb", UpgradeRarity.Mystical, BallTag.IceBomb),
        Bounces("upgrade_trajectory_one", UpgradeRarity.Mystical, 1, UpgradeIcons.OneBounce),

        PlainBalls("upgrade_four_balls", UpgradeRarity.Legendary, 4, UpgradeIcons.FourBalls),
        Ball("upgrade_lightning_h", UpgradeRarity.Legendary, BallTag.LightningH),
        Ball("upgrade_lightning_v", UpgradeRarity.Legendary, BallTag.LightningV),
        Ball("upgrade_skull", UpgradeRarity.Legendary, BallTag.RainbowVH),
        Ball("upgrade_rainbow", UpgradeRarity.Legendary, BallTag.RainbowDiagonal),
        Bounces(Trajectory.Key, UpgradeRarity.Legendary, 2, UpgradeIcons.TwoBounces),
    ]);

    /// <summary>Each ball kind belongs to the upgrade that gives one ball of it.</summary>
    public static BallTagsDatabase BallTags { get; } = new([.. Enum.GetValues<BallTag>().Select(tag => new BallTagsDatabase.Item(
        Upgrades.AllUpgrades.First(entry => entry.Upgrade == new AdditionalBallUpgrade(BallTemplates.Of(tag))).Identity, tag))]);

    /// <summary>
    /// BallTags finds these entries by comparing upgrades by value, so each BallTag needs an entry
    /// made here, with the default count. A tag without one makes First throw while the class is
    /// initialised, which leaves the whole table unusable.
    /// </summary>
    private static UpgradeDatabase.Entry Ball(string key, UpgradeRarity rarity, BallTag tag) =>
        Entry(key, rarity, new AdditionalBallUpgrade(BallTemplates.Of(tag)), UpgradeIcons.Of(tag));

    /// <summary>
    /// The count is part of the upgrade's value, so entries for 1, 2 and 4 basic balls remain
    /// distinct.
    /// </summary>
    private static UpgradeDatabase.Entry PlainBalls(string key, UpgradeRarity rarity, int count, Picture icon) =>
        Entry(key, rarity, new AdditionalBallUpgrade(BallTemplates.Basic, count), icon);

    private static UpgradeDatabase.Entry Bounces(string key, UpgradeRarity rarity, int count, Picture icon) =>
        Entry(key, rarity, new AdditionalTrajectoryBounceUpgrade(count), icon);

    /// <summary>
    /// The key is identity and text key in one: changing "upgrade_ice" also means moving the texts
    /// under "upgrade_ice" and "upgrade_ice_text".
    /// </summary>
    private static UpgradeDatabase.Entry Entry(string key, UpgradeRarity rarity, Upgrade upgrade, Picture icon) => new()
    {
        Identity = new Identity(key),
        Upgrade = upgrade,
        Icon = icon,
        Rarity = rarity,
        Title = key,
        DescriptionKey = $"{key}_text",
    };
}
