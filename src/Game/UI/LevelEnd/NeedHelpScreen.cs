/*
 * Offers one rescue at two prices, coins or an advertisement, and both paths end in Rescue. The
 * coin price follows the current level and is kept in a field, so the label and the purchase use
 * the same number. A payment that fails leaves the screen open.
 */
using AdsKit.Services;
using Engine.Flows;
using Engine.Scopes;
using Engine.UI;
using Game.Analytics;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Core.Services;
using Game.Db;
using Game.UI.Panels;
using Game.UI.Popup;

namespace Game.UI.LevelEnd;

/// <summary>Sells the clearing of the bottom rows. Closing it unpaid lets the turn loop go on to the loss.</summary>
public sealed class NeedHelpScreen : DefaultUIPanel
{
    private const string Placement = "DestroyLastLines";

    [Inject] private readonly IMessagePopupService _messagePopupService = null!;
    [Inject] private readonly IPaymentService _paymentService = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    private int _price;

    public required Button CloseButton { get; init; }

    public required Button BuyForGold { get; init; }

    public required Label PriceText { get; init; }

    public required Button BuyForAds { get; init; }

    /// <summary>The row of the two offers.</summary>
    public required LayoutGroup HorizontalLayoutGroup { get; init; }

    protected override void Start()
    {
        CloseButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.Level)).AddTo(this);
        BuyForGold.OnClick.Listen(RescueForCoins).AddTo(this);
        BuyForAds.OnClick.Listen(() => Flow.Start(RescueForAd())).AddTo(this);
        // Listening also delivers the current level, so the price is set here and not only when
        // the level next changes.
        _levelController.Level.Listen(ShowPrice).AddTo(this);
    }

    private void ShowPrice(int level)
    {
        _price = _globalSettings.NewLevelSettings.GetDestroyLienCost(level);
        PriceText.Text = _price.ToString();
    }

    private void RescueForCoins()
    {
        // On false the level is untouched and the player can still choose the advertisement or
        // close the screen.
        if (_paymentService.TryToBuy(PriceDefinition.CoinsPrice(_price)))
            Rescue();
        else
            _messagePopupService.ShowNotEnoughMoney();
    }

    private async Task RescueForAd()
    {
        // EarnReward itself tells the player about a failed advertisement, so here a false result
        // only has to end the method.
        if (!await _advertisementService.EarnReward(Placement, _messagePopupService))
            return;

        Rescue();
        AnalyticEvents.DestroyLastLinesRewardRecieved();
    }

    private void Rescue()
    {
        // The close button goes to the same Level screen, and only the cleared rows tell a paid
        // return from an unpaid one, so they are cleared before the screen changes.
        _levelContext.DestroyLastLines();
        _gameScreenService.GoToScreen(GameScreen.Level);
    }
}
