/*
 * Adds balls of one template to the level, calling AddBall once for each; a Count of 0 adds none.
 */
using Game.Balls;
using Game.Core.Levels;

namespace Game.Db.Upgrades;

public sealed record AdditionalBallUpgrade(Template<Ball> BallPrefab, int Count = 1) : Upgrade
{
    public override void DoUpgrade(ILevelContext levelContext)
    {
        for (var i = 0; i < Count; i++)
            levelContext.AddBall(BallPrefab);
    }
}
