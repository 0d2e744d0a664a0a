/*
 * Adds Count bounces to the level's trajectory in a single call.
 */
using Game.Core.Levels;

namespace Game.Db.Upgrades;

public sealed record AdditionalTrajectoryBounceUpgrade(int Count = 1) : Upgrade
{
    public override void DoUpgrade(ILevelContext levelContext) => levelContext.AddTrajectoryBounce(Count);
}
