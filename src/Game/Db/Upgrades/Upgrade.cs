using Game.Core.Levels;

namespace Game.Db.Upgrades;

/// <summary>What a card does for the rest of the level.</summary>
public abstract record Upgrade
{
    public abstract void DoUpgrade(ILevelContext levelContext);
}
