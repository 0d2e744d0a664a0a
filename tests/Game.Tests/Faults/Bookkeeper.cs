/*
 * Checks payments against a second account kept from the game's own events. Wake subscribes to the
 * wallet, the rewards and the endings, which fill the current Run; LateUpdate adds the upgrade
 * cards as they appear. When the game restarts, Settle compares the run's income with what was due
 * and opens a new Run, so the counts start afresh. Breaches are logged, not thrown, and play goes
 * on.
 */
using Engine.UI;
using Game.Balls;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Wallet;
using Game.UI.Upgrades;
using Harness;

namespace Game.Tests.Faults;

/// <summary>Keeps its own account of each run of a level, and logs an error when anything is paid that was not due.</summary>
internal sealed class Bookkeeper(HeadlessGame game) : Component
{
    private readonly ILevelContext _context = game.Resolve<ILevelContext>();
    private readonly SceneObject _cardTable = game.Find<SpawnUpgradeCardsController>().SpawnContainer;
    private readonly List<UpgradeCard> _watchedCards = [];
    private Run _run = new(game.Level);
    /// <summary>
    /// The balance after the last change; starting from the present one keeps coins already owned
    /// out of the first run's income.
    /// </summary>
    private int _coins = game.Coins;

    protected override void Wake()
    {
        var events = game.Resolve<IGameContext>();
        events.OnCompleted.Listen(() => Decide(won: true)).AddTo(this);
        events.OnLost.Listen(() => Decide(won: false)).AddTo(this);
        events.OnRestart.Listen(Settle).AddTo(this);
        game.Resolve<ICurrencyContainer>().Coins.Current.Listen(FollowWallet).AddTo(this);
        Button.OnAnyClick.Listen(button => _run.AskedForDouble |= button.Owner.Name == "Double reward").AddTo(this);

        // A reset to zero is passed over, so that the last total is still there for Settle.
        _context.CoinsCollectedThisLevel.Where(coins => coins > 0).Listen(coins => _run.Collected = coins).AddTo(this);
        _context.OnComboReward.Listen(coins => _run.ComboCoins += coins).AddTo(this);

        var rescueOffers = game.Resolve<IGameScreenService>().CurrentScreen.Where(screen => screen == GameScreen.HelpScreen);
        OnceAfterEach(rescueOffers, _context.OnDestoyLastLinesRequested, "A rescue");
        OnceAfterEach(game.Resolve<BallLauncher>().OnFired, _context.OnComboReward, "A combo");
        game.Resolve<IUpgradeService>().OnCallChest.Listen(() => _run.ChestCardsDue++).AddTo(this);
    }

    protected override void LateUpdate()
    {
        _watchedCards.RemoveAll(card => card.Owner.IsDestroyed);
        foreach (var card in _cardTable.FindAll<UpgradeCard>().Except(_watchedCards).ToList())
        {
            _watchedCards.Add(card);
            card.OnBought.Skip(1).Listen(() => Report("A card was granted twice")).AddTo(card);
            // One chest call makes the count 1: the first card passes and takes it to 0, and a
            // second is reported. The mode is read when the card is first seen, not when it is
            // bought.
            if (game.Resolve<IUpgradeService>().UpgradeMode.Value == EUpgradeMode.Chest)
                card.OnBought.Listen(() => Require(_run.ChestCardsDue-- > 0, "A chest gave a second card")).AddTo(card);
        }
    }

    /// <summary>
    /// Lets one payment through after an occasion. Two occasions in a row still allow only one, and
    /// a payment before the first is reported too.
    /// </summary>
    private void OnceAfterEach<TOccasion, TPayment>(IObservable<TOccasion> occasions, IObservable<TPayment> payments, string what)
    {
        var isDue = false;
        occasions.Listen(() => isDue = true).AddTo(this);
        payments.Listen(() =>
        {
            Require(isDue, $"{what} was granted twice");
            isDue = false;
        }).AddTo(this);
    }

    private void FollowWallet(int coins)
    {
        Require(coins >= 0, $"The wallet holds {coins}");
        if (coins < _coins)
            Require(game.Screen is GameScreen.UpgradeScreen or GameScreen.HelpScreen, $"Coins were taken on {game.Screen}");
        // Only rises count: 100 to 150 to 120 adds 50, not 20.
        _run.Income += Math.Max(0, coins - _coins);
        _coins = coins;
    }

    private void Decide(bool won)
    {
        Require(_run.Won is null, "The level ended twice");
        _run.Won = won;
    }

    /// <summary>
    /// With 30 collected, 5 from combos and a reward of 20, plain is 55 and doubled is 105, since
    /// combo coins are not doubled. Doubled income passes only if the button was clicked; plain
    /// income passes either way. A run that was not won is due no reward.
    /// </summary>
    private void Settle()
    {
        var tables = GameData.Settings.NewLevelSettings;
        var reward = _run.Won is true ? tables.GetLevelReward(_run.Level) : 0;
        var plain = _run.Collected + _run.ComboCoins + reward;
        var doubled = plain + _run.Collected + reward;

        Require(_run.Income == plain || _run.AskedForDouble && _run.Income == doubled, $"{_run.Income} coins paid for {plain}");
        Require(_run.Collected <= tables.GetHatsCoins(_run.Level), $"The hats paid {_run.Collected} coins, more than they held");
        Require(_run.Won is not true || game.Level == _run.Level + 1, $"The win led to level {game.Level}");
        _run = new Run(game.Level);
    }

    private void Require(bool rule, string breach)
    {
        if (!rule)
            Report(breach);
    }

    private void Report(string breach) => Log.Error($"Level {_run.Level}, frame {Time.Frame}: {breach}");

    private sealed record Run(int Level)
    {
        public bool? Won { get; set; }

        public bool AskedForDouble { get; set; }

        public long Income { get; set; }

        public long Collected { get; set; }

        public long ComboCoins { get; set; }

        public int ChestCardsDue { get; set; }
    }
}
