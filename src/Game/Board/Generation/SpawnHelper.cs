/*
 * Translates a spawn type from the level data into a new board cell. Most types map to one fixed
 * cell type.
 */
using Game.Db.Levels;
using GeneralKit.Help;

namespace Game.Board.Generation;

public static class SpawnHelper
{
    /// <summary>
    /// RandomBall is drawn afresh at each call, so several spawns of it can differ. The full
    /// horizontal lightning maps to LightningBall, the only one without a direction in its name. An
    /// unlisted type throws.
    /// </summary>
    public static BoardCell CreateCell(SpawnType type) => BoardCell.FromType(type switch
    {
        SpawnType.RandomBall => BoardCellHelp.BallTypes.GetRandom(),
        SpawnType.UpgradeChest => BoardCellType.UpgradeChest,
        SpawnType.SimpleBall => BoardCellType.SimpleBall,
        SpawnType.BombBall => BoardCellType.BombBall,
        SpawnType.IceBall => BoardCellType.IceBall,
        SpawnType.RainbowBall => BoardCellType.RainbowBall,
        SpawnType.DeathBall => BoardCellType.DeathBall,
        SpawnType.Lightning3V => BoardCellType.LightningBall3V,
        SpawnType.Lightning3H => BoardCellType.LightningBall3H,
        SpawnType.LightningFullV => BoardCellType.LightningBallV,
        SpawnType.LightningFullH => BoardCellType.LightningBall,
        SpawnType.IceBomb => BoardCellType.IceBomb,
        _ => throw new NotSupportedException($"Not supported type {type}"),
    });
}
