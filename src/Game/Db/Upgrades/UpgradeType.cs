/*
 * Names upgrades with explicit numbers, so reordering the members doesn't change their values.
 */
namespace Game.Db.Upgrades;

public enum UpgradeType
{
    BasicBall = 11,
    DoubleBasicBall = 12,
    IceBall = 21,
    RainbowBall = 61,
    PlusOneDirectionBounce = 101,
    PlusTwoDirectionBounce = 102,
}
