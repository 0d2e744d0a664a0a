/*
 * Writes the coin balance into a label whenever the currency container publishes a value;
 * subclasses can override how the value is shown.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core.Wallet;

namespace Game.UI.Hud;

public class CoinsIndicator : Component
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;

    public required Label Text { get; init; }

    public virtual void UpdateCoinsIndicator(int value) => Text.Text = value.ToString();

    protected override void Start() => _currencyContainer.Coins.Current.Listen(UpdateCoinsIndicator).AddTo(this);
}
