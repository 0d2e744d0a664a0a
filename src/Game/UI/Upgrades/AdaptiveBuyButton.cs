/*
 * A buy button whose CurrencyType decides both how it looks and what a click does. The owner picks
 * a mode with one of the Set methods, and Start then ties the button to clicks and to the coin
 * balance. Buy reports through OnBought and OnBoughtFailed, and leaves it to listeners such as
 * UpgradeCard to deliver the goods.
 */
using Engine.Flows;
using Engine.Scopes;
using Engine.UI;
using Game.Core.Payments;
using Game.Core.Wallet;

namespace Game.UI.Upgrades;

/// <summary>Sells for coins, an advertisement or nothing. Once coins fall short it asks for an advertisement for good.</summary>
public sealed class AdaptiveBuyButton : Component
{
    [Inject] private readonly IPaymentService _paymentService = null!;
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;
    private readonly Subject<Unit> _onBought = new();
    private readonly Subject<Unit> _onBoughtFailed = new();

    public required Button BuyButton { get; init; }

    public required Label PriceText { get; init; }

    public required SceneObject PriceContainer { get; init; }

    public required SceneObject AdContainer { get; init; }

    public required SceneObject FreeContainer { get; init; }

    public ECurrencyType CurrencyType { get; private set; }

    public int Price { get; private set; }

    public IObservable<Unit> OnBought => _onBought;

    public IObservable<Unit> OnBoughtFailed => _onBoughtFailed;

    public void SetPriceMode(int price)
    {
        CurrencyType = ECurrencyType.Coins;
        SetPrice(price);
        (AdContainer.Active, PriceContainer.Active) = (false, true);
    }

    /// <summary>
    /// Changes number and label together but not the mode, and does not compare the price with the
    /// balance.
    /// </summary>
    public void SetPrice(int price) => (Price, PriceText.Text) = (price, price.ToString());

    public void SetAdsMode()
    {
        CurrencyType = ECurrencyType.Ads;
        (PriceContainer.Active, AdContainer.Active) = (false, true);
    }

    public void SetFreeMode()
    {
        // CheckPrice passes over this mode, so the balance cannot turn a free offer into another.
        CurrencyType = ECurrencyType.Free;
        FreeContainer.Active = true;
    }

    protected override void Start()
    {
        _currencyContainer.Coins.Current.Listen(CheckPrice).AddTo(this);
        BuyButton.OnClick.Listen(Buy).AddTo(this);
    }

    private void CheckPrice(int coins)
    {
        // Leaving early here is what makes the switch to advertisements last: coins earned later
        // do not bring the price back, only a new call of SetPriceMode does.
        if (CurrencyType is ECurrencyType.Ads or ECurrencyType.Free)
            return;

        // A balance equal to the price is enough: at a price of 60, 60 coins keep the coin mode
        // and 59 switch to advertisements.
        if (coins < Price)
            SetAdsMode();
        else
            SetPriceMode(Price);
    }

    private void Buy()
    {
        switch (CurrencyType)
        {
            case ECurrencyType.Free:
                _onBought.Publish();
                break;
            case ECurrencyType.Ads:
                // The outcome is not known yet when Buy returns; the flow is given both callbacks
                // to report it.
                Flow.Start(_paymentService.TryToBuy(PriceDefinition.AdsPrice(), _onBought.Publish, _onBoughtFailed.Publish));
                break;
            case ECurrencyType.Coins:
                // Coins are settled at once. A refusal publishes nothing, so OnBoughtFailed
                // concerns advertisements only.
                if (_paymentService.TryToBuy(PriceDefinition.CoinsPrice(Price)))
                    _onBought.Publish();
                break;
        }
    }
}
