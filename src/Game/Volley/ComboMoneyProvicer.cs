/*
 * Turns the combo into coins when all balls have returned. The amount is looked up in the strike
 * reward settings, added to the wallet and reported to the level context.
 */
using Engine.Scopes;
using Game.Balls;
using Game.Core.Levels;
using Game.Core.Wallet;
using Game.Db;

namespace Game.Volley;

/// <summary>Pays for a volley's combo. It must start before <see cref="ComboController"/>, which resets the combo.</summary>
public sealed class ComboMoneyProvicer : IStartable, IDisposable
{
    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;

    private readonly CompositeDisposable _disposables = [];

    public void Start() => _ballLauncher.OnAllBallsReturned.Listen(Pay).AddTo(_disposables);

    public void Dispose() => _disposables.Dispose();

    private void Pay()
    {
        // Read at the moment of the event, while the combo still holds the volley's count.
        var reward = _globalSettings.GameplaySettings.StrikeReward.GetStrikeReward(_levelContext.CurrentCombo.Value);
        // A combo that earns nothing touches neither the wallet nor the level context.
        if (reward <= 0)
            return;

        _currencyContainer.Coins.Increase(reward);
        _levelContext.ProcessComboReward(reward);
    }
}
