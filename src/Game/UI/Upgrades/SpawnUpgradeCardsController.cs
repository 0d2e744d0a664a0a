/*
 * Runs the table of upgrade cards, one place for each of the three rarities. SpawnUpgradeCards
 * stores the mode and fills every place; for each, UpgradeDeck picks the upgrade, the matching
 * template gives the card, and the mode decides whether it is a chest reward or for sale. A
 * purchase shrinks the card, after which Replace discards it and deals another to the same place.
 * Clear ends the offer and must run before the next one, since it resets the counters that decide
 * how cards are paid.
 */
using Engine.Scopes;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Core.Services;
using Game.Db.Upgrades;
using Game.UI.Animations;
using Game.UI.Popup;

namespace Game.UI.Upgrades;

/// <summary>Lays out a card of each rarity, says how each is paid, and replaces those that are bought.</summary>
public sealed class SpawnUpgradeCardsController : Component
{
    /// <summary>
    /// Places are numbered 0 to 2, and UpgradeDeck throws for a number outside that range.
    /// </summary>
    private const int Queues = 3;
    private const int FreeChestCards = 2;

    [Inject] private readonly IMessagePopupService _messagePopupService = null!;
    [Inject] private readonly Container _resolver = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    /// <summary>
    /// Kept in the order of dealing: a replacement goes to the end of the list, while its
    /// SiblingIndex puts it in the right place on the screen.
    /// </summary>
    private readonly List<UpgradeCard> _upgradeCards = new(Queues);
    /// <summary>
    /// Counts purchases of cards that were dealt for coins. It picks the next slot to fill and also
    /// tells OfferForSale whether coins are still accepted for new cards.
    /// </summary>
    private int _defaultUpgradeReceivedCount;
    private int _adsUpgradeReceivedCount;
    private EUpgradeMode _currentUpgradeMode;
    private bool _active;

    public required Template<UpgradeCard> RareUpgradeCard { get; init; }

    public required Template<UpgradeCard> MysticalUpgradeCard { get; init; }

    public required Template<UpgradeCard> LegendaryUpgradeCard { get; init; }

    public required IReadOnlyList<UpgradeSlotView> DefaultsUpgradeSlots { get; init; }

    public required IReadOnlyList<UpgradeSlotView> AdverstingUpgradeSlots { get; init; }

    public required SceneObject SpawnContainer { get; init; }

    public required UpgradeDatabase UpgradeDatabase { get; init; }

    public required ScriptableUIAnimation Animation { get; init; }

    /// <summary>
    /// Built on first use, because UpgradeDatabase is not set yet when field initializers run. The
    /// one deck is kept, as it remembers whether the trajectory card has been dealt.
    /// </summary>
    private UpgradeDeck Deck => field ??= new UpgradeDeck(UpgradeDatabase);

    public void SpawnUpgradeCards(EUpgradeMode mode)
    {
        (_currentUpgradeMode, _active) = (mode, true);
        for (var queue = 0; queue < Queues; queue++)
            SpawnRandomUpgradeCard(queue);
    }

    public void SpawnRandomUpgradeCard(int queueNumber)
    {
        // The new card is not in the list yet, so the deck sees only what lies on the table. If it
        // finds nothing, the place stays empty.
        if (Deck.Draw(queueNumber, _upgradeCards.ConvertAll(card => card.Upgrade)) is not { } entry)
            return;
        if (TemplateOf(entry.Rarity) is not { } template)
        {
            Log.Error($"This type of upgrade was not found! [{entry.Rarity}]");
            return;
        }

        var card = template.Instantiate(SpawnContainer, _resolver.InjectTree);
        card.Owner.SiblingIndex = queueNumber;
        // The card joins the list before it has an upgrade. Both Offer methods end in SetUpgrade,
        // which must happen before the next draw reads Upgrade from every card in the list.
        _upgradeCards.Add(card);
        if (_currentUpgradeMode == EUpgradeMode.Chest)
            OfferAsReward(card, entry);
        else
            OfferForSale(card, entry);

        card.OnBoughtFailed.Listen(_messagePopupService.ShowAdFailed).AddTo(card);
        // The replacement waits for the end of the animation, so the bought card can be seen to
        // shrink away.
        card.OnBought.Listen(() => Animation.HideAnimation(card.Widget).Unscaled().OnComplete(() => Replace(card, queueNumber)))
            .AddTo(card);
        // The card is put in its hidden state first, so that the animation starts from there.
        Animation.Hide(card.Widget);
        Animation.ShowAnimation(card.Widget).Unscaled();
    }

    /// <summary>
    /// Emptying the list also disarms cards still shrinking: Replace no longer finds them and deals
    /// nothing. The deck is left alone, so reopening the table within a level does not bring the
    /// trajectory card back.
    /// </summary>
    public void Clear()
    {
        (_defaultUpgradeReceivedCount, _adsUpgradeReceivedCount, _active) = (0, 0, false);
        _upgradeCards.ForEach(Discard);
        _upgradeCards.Clear();
        foreach (var slot in DefaultsUpgradeSlots.Concat(AdverstingUpgradeSlots))
            slot.Show(null);
    }

    /// <summary>
    /// Winning and losing both end the level, and with it the deck's memory of the trajectory card.
    /// </summary>
    protected override void Start() =>
        _gameContext.OnCompleted.Merge(_gameContext.OnLost).Listen(Deck.ForgetTrajectoryCards).AddTo(this);

    // Destruction waits for the end of the frame; until then the card would still count among its siblings.
    private static void Discard(UpgradeCard card)
    {
        card.Owner.Active = false;
        card.Owner.SetParent(null);
        card.Owner.Destroy();
    }

    private Template<UpgradeCard>? TemplateOf(UpgradeRarity rarity) => rarity switch
    {
        UpgradeRarity.Rare => RareUpgradeCard,
        UpgradeRarity.Mystical => MysticalUpgradeCard,
        UpgradeRarity.Legendary => LegendaryUpgradeCard,
        _ => null,
    };

    private void OfferAsReward(UpgradeCard card, UpgradeDatabase.Entry entry)
    {
        // Once the list holds two free cards, the next one asks for an advertisement.
        if (_upgradeCards.Count(other => other.BuyButton.CurrencyType == ECurrencyType.Free) < FreeChestCards)
            card.SetUpgradeFree(entry);
        else
            card.SetUpgradeForAd(entry);

        card.OnBought.Listen(() =>
        {
            // The purchase locks all cards in the list before leaving, so that a second reward
            // cannot be taken from them on the way out.
            DeactivateCards();
            _gameScreenService.GoToScreen(GameScreen.Level);
        }).AddTo(card);
    }

    private void OfferForSale(UpgradeCard card, UpgradeDatabase.Entry entry)
    {
        // The three opening cards are dealt while the count is 0 and ask for coins. After one of
        // them is bought the count is 1, so its replacement asks for an advertisement. The handler
        // is chosen on dealing: an opening card that later falls back to an advertisement still
        // fills a default slot.
        if (_defaultUpgradeReceivedCount == 0)
        {
            card.SetUpgradeForMoney(entry);
            card.OnBought.Listen(() => ShowBoughtedDefaultUpgrade(entry)).AddTo(card);
        }
        else
        {
            card.SetUpgradeForAd(entry);
            card.OnBought.Listen(() => ShowBoughtedAdsUpgrade(entry)).AddTo(card);
        }
    }

    /// <summary>
    /// The counter rises even when no slot is left; ElementAtOrDefault then gives null and no icon
    /// is shown.
    /// </summary>
    private void ShowBoughtedDefaultUpgrade(UpgradeDatabase.Entry entry) =>
        DefaultsUpgradeSlots.ElementAtOrDefault(_defaultUpgradeReceivedCount++)?.Show(entry.Icon);

    private void ShowBoughtedAdsUpgrade(UpgradeDatabase.Entry entry) =>
        AdverstingUpgradeSlots.ElementAtOrDefault(_adsUpgradeReceivedCount++)?.Show(entry.Icon);

    private void Replace(UpgradeCard card, int queueNumber)
    {
        // A card that was cleared away while it shrank belongs to an offer that is over.
        if (!_upgradeCards.Remove(card))
            return;

        Discard(card);
        if (!_active)
            return;

        SpawnRandomUpgradeCard(queueNumber);
        if (_defaultUpgradeReceivedCount >= DefaultsUpgradeSlots.Count + AdverstingUpgradeSlots.Count)
            DeactivateCards();
    }

    private void DeactivateCards() => _upgradeCards.ForEach(card => card.DeactivateCard());
}
