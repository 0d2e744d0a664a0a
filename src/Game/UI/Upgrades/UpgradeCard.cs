/*
 * One upgrade on offer, with its texts and its way of payment. One of the three SetUpgradeFor or
 * SetUpgradeFree methods sets the mode of the buy button and then fills the card through
 * SetUpgrade. When the button publishes a purchase, the card applies the upgrade to the level
 * context and locks itself. Removing and replacing it is the work of SpawnUpgradeCardsController,
 * which listens to the same event.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Db;
using Game.Db.Upgrades;

namespace Game.UI.Upgrades;

public sealed class UpgradeCard : UIComponent
{
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly UnplayedCards _unplayedCards = null!;

    public required Image UpgradeIcon { get; init; }

    public required AdaptiveBuyButton BuyButton { get; init; }

    public required Label TitleText { get; init; }

    /// <summary>The row that holds the title.</summary>
    public required Widget HorizontalLayoutGroupTransform { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>
    /// Null until SetUpgrade has run; both the purchase handler and the next draw of the deck rely
    /// on it.
    /// </summary>
    public UpgradeDatabase.Entry Upgrade { get; private set; } = null!;

    public IObservable<Unit> OnBought => BuyButton.OnBought;

    public IObservable<Unit> OnBoughtFailed => BuyButton.OnBoughtFailed;

    public void SetUpgradeForMoney(UpgradeDatabase.Entry entry)
    {
        // The price is worked out once, from the level at the time of dealing.
        BuyButton.SetPriceMode(UpgradePrice.Of(entry.Rarity, _levelController.Level.Value, _globalSettings.NewLevelSettings));
        SetUpgrade(entry);
    }

    public void SetUpgradeForAd(UpgradeDatabase.Entry entry)
    {
        BuyButton.SetAdsMode();
        SetUpgrade(entry);
    }

    public void SetUpgradeFree(UpgradeDatabase.Entry entry)
    {
        BuyButton.SetFreeMode();
        SetUpgrade(entry);
    }

    /// <summary>
    /// Fills in the content only and leaves the mode of the button as it is.
    /// </summary>
    public void SetUpgrade(UpgradeDatabase.Entry entry)
    {
        Upgrade = entry;
        UpgradeIcon.Picture = entry.Icon;
        TitleText.Text = Localization.Translate(entry.Title);
        DescriptionText.Text = Localization.Translate(entry.DescriptionKey);
        // The title has a new length in each language and upgrade, so its row is laid out again.
        Layout.Rebuild(HorizontalLayoutGroupTransform);
    }

    /// <summary>
    /// Nothing here makes the card interactable again; a used card is replaced by a new one. It
    /// needs a CanvasGroup on its own object.
    /// </summary>
    public void DeactivateCard() => Owner.Get<CanvasGroup>().Interactable = false;

    protected override void Start() => OnBought.Listen(() =>
    {
        Upgrade.Upgrade.DoUpgrade(_levelContext);
        if (BuyButton.CurrencyType == ECurrencyType.Coins)
            _unplayedCards.Bought(BuyButton.Price);
        DeactivateCard();
    }).AddTo(this);
}
