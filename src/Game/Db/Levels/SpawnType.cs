namespace Game.Db.Levels;

/// <summary>The collectible that level data asks for.</summary>
public enum SpawnType
{
    RandomBall = 0,
    UpgradeChest = 1,
    SimpleBall = 2,
    BombBall = 3,
    IceBall = 4,
    RainbowBall = 5,
    DeathBall = 6,
    Lightning3V = 7,
    Lightning3H = 8,
    LightningFullV = 9,
    LightningFullH = 10,
    IceBomb = 11,
}
