namespace Game.Core.Levels;

/// <summary>Which choice of cards the upgrade screen offers.</summary>
public interface IUpgradeService
{
    IObservable<Unit> OnCallChest { get; }

    IReadOnlyReactiveProperty<EUpgradeMode> UpgradeMode { get; }

    /// <summary>Only sets the mode: the level screen opens the choice when it is entered.</summary>
    void RequestStartgameUpgrade();

    /// <summary>Sets the mode and opens the choice.</summary>
    void RequestChestUpgrade();
}
