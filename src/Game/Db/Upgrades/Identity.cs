namespace Game.Db.Upgrades;

/// <summary>Ties an upgrade entry to the ball kind that it gives.</summary>
public sealed record Identity(string Key);
