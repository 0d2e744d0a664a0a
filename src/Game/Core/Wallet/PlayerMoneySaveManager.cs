/*
 * Connects the coin balance to its save file in PostInitialize, which needs the injected wallet
 * and settings. Without a loadable save the player starts with 0 coins.
 */
using Engine.Scopes;
using Game.Db;

namespace Game.Core.Wallet;

public sealed class PlayerMoneySaveManager : IPostInitializable, IDisposable
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;

    private readonly CompositeDisposable _disposables = [];

    public void PostInitialize() =>
        new CurrencySaveManager(_currencyContainer.Coins, _globalSettings.SaveSettings.CoinsSaveFile, 0).AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();
}
