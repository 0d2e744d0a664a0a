/*
 * Keeps the mode in which upgrades are offered, StartGame until a chest asks for its own. Only the
 * chest request also raises an event and opens the upgrade screen; the start-game request just
 * changes the mode.
 */
using Engine.Scopes;

namespace Game.Core.Levels;

public sealed class UpgradeService : IUpgradeService
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    private readonly Subject<Unit> _subject = new();
    private readonly ReactiveProperty<EUpgradeMode> _upgradeMode = new(EUpgradeMode.StartGame);

    public IObservable<Unit> OnCallChest => _subject;

    public IReadOnlyReactiveProperty<EUpgradeMode> UpgradeMode => _upgradeMode;

    public void RequestStartgameUpgrade() => _upgradeMode.Value = EUpgradeMode.StartGame;

    public void RequestChestUpgrade()
    {
        // The mode is set first, so that OnCallChest subscribers and the upgrade screen already
        // read Chest.
        _upgradeMode.Value = EUpgradeMode.Chest;
        _subject.Publish();
        _gameScreenService.GoToScreen(GameScreen.UpgradeScreen);
    }
}
