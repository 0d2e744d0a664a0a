/*
 * Plays one level in a loop: each pass reads the current screen, lets Act answer it through the
 * pointer and steps the host, until the win or lose screen is up. The launcher's events keep the
 * volley and ball counts, which Throw passes to the bot and Play puts into the Attempt. The
 * counters are never reset between levels, so each level takes a new object.
 */
using Engine.Flows;
using Game.Balls;
using Game.Content.Scenes.Level;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Db;
using Game.UI.Upgrades;

namespace Harness.Bots;

/// <summary>Carries out a bot's decisions with the pointer, from the start of a level to its win or lose screen.</summary>
internal sealed class LevelRun(HeadlessGame game, Bot bot)
{
    private const float StuckAfterSeconds = 1800;
    private const float AimingSeconds = 0.3f;
    private const float ReadingSeconds = 0.7f;

    private readonly BallLauncher _launcher = game.Resolve<BallLauncher>();
    private readonly IReadOnlyReactiveProperty<GameScreen> _screen = game.Resolve<IGameScreenService>().CurrentScreen;
    private int _volleys;
    private int _balls = 1;
    private int _rescues;

    private int RescuePrice => game.Resolve<GlobalSettings>().NewLevelSettings.GetDestroyLienCost(game.Level);

    public Attempt Play()
    {
        // Firing sets the ball count to zero and each throw adds one, so after a volley of three
        // balls the next Aim is told 3. Before the first volley it is told the initial 1.
        using var volleys = _launcher.OnFired.Listen(() => (_volleys, _balls) = (_volleys + 1, 0));
        using var balls = _launcher.OnBallThrow.Listen(() => _balls++);
        var (start, coins) = (Time.UnscaledNow, game.Coins);

        while (_screen.Value is not (GameScreen.WinScreen or GameScreen.LoseScreen))
        {
            if (Time.UnscaledNow - start > StuckAfterSeconds)
                throw new TimeoutException($"Seed {bot.Seed} is stuck on level {game.Level}, on {_screen.Value}");
            Act();
            game.Host.Step();
        }

        var won = _screen.Value == GameScreen.WinScreen;
        return new(game.Level, won, _volleys, Time.UnscaledNow - start, _balls, _rescues, coins);
    }

    private void Act()
    {
        switch (_screen.Value)
        {
            case GameScreen.Level when _launcher.CanLaunch.Value:
                Throw();
                break;
            case GameScreen.UpgradeScreen:
                ChooseCard();
                break;
            case GameScreen.HelpScreen:
                // Counted before the choice, so giving up adds to it as well as paying.
                _rescues++;
                game.TapPastAds(bot.BuysRescues && game.Coins >= RescuePrice ? "Rescue for coins" : "Give up");
                break;
            case GameScreen.NewHatsScreen:
                game.TapPastAds("OK");
                break;
        }
    }

    private void Throw()
    {
        // A chest that the last ball touched may still open in this time.
        game.Host.Run(AimingSeconds);
        if (_screen.Value != GameScreen.Level)
            return;

        var origin = _launcher.Owner.Position.XY();
        var direction = bot.Aim(game, origin, _balls);
        // Length along the aim to the side wall it heads for. With a half width of 3 and an origin
        // at X = 1, a direction X of 0.6 gives 2 / 0.6, and -0.6 gives 4 / 0.6. Straight up it is
        // infinite, and the cap of half the rows decides.
        var toWall = (LevelLayout.HalfWidth - origin.X * Math.Sign(direction.X)) / Math.Abs(direction.X);
        var target = origin + direction * Math.Min(toWall, LevelLayout.Rows / 2f);
        game.ThrowAt(target.X, target.Y);
    }

    private void ChooseCard()
    {
        game.Host.RunUntil(() => game.FindAll<UpgradeCard>().Any());
        game.Host.Run(ReadingSeconds);
        var cards = game.FindAll<UpgradeCard>().ToList();

        if (game.Resolve<IUpgradeService>().UpgradeMode.Value == EUpgradeMode.Chest)
        {
            // A chest is answered by taking one free card; only the choice at a level's start ends
            // with the Start button.
            Buy(bot.TakeFromChest([.. cards.Where(card => card.BuyButton.CurrencyType == ECurrencyType.Free)]));
            return;
        }

        var forCoins = cards.FindAll(card => card.BuyButton.CurrencyType == ECurrencyType.Coins);
        if (bot.BuyAtStart(forCoins, game.Coins, RescuePrice) is { } bought)
            Buy(bought);
        game.TapPastAds("Start");
    }

    private void Buy(UpgradeCard card)
    {
        // Two cards may be of one rarity, so the button's name does not tell which to press.
        var (button, bought) = (card.BuyButton.BuyButton, card.OnBought.NextValue());
        game.CloseAdsOver(button.Owner.Name);
        game.Host.Click(button.Widget.ScreenRect.Center);
        // The wait for OnBought began before the click, so a click that bought nothing shows up
        // here as not completed.
        if (!bought.IsCompleted)
            throw new InvalidOperationException($"Seed {bot.Seed} could not buy {card.Upgrade.Title} on level {game.Level}");
    }
}
