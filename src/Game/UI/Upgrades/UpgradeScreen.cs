/*
 * Presents upgrade cards either as a chest reward or as the offer before a level. The mode comes
 * from IUpgradeService and is kept in _currentMode, which the panel's states then read: it is
 * dressed while its show animation runs, gets its cards once it is on screen and is cleared when
 * it is off. It also watches the current screen and redirects the first entry into a level to
 * itself. _claimed guards that redirect until the game context reports a restart.
 */
using Engine.Particles;
using Engine.Pictures;
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;
using Game.UI.Panels;

namespace Game.UI.Upgrades;

/// <summary>The choice of cards. A chest opens it, and it opens itself once on the way into every level but the first.</summary>
public sealed class UpgradeScreen : DefaultUIPanel
{
    private const string DEFAULT_TITLE_KEY = "choose_upgrades";
    private const string CHEST_TITLE_KEY = "choose_you_reward";

    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly IUpgradeService _upgradeService = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly ILevelController _levelController = null!;
    private EUpgradeMode _currentMode;
    /// <summary>
    /// True once this run's offer has been opened, whether or not anything was bought.
    /// </summary>
    private bool _claimed;

    /// <summary>Shown only for a chest.</summary>
    public required SceneObject Chest { get; init; }

    public required Label Title { get; init; }

    public required Image TitleBackground { get; init; }

    /// <summary>Shown only at the start of a level.</summary>
    public required SceneObject BallsContainer { get; init; }

    public required ParticleSystem ChestEffects { get; init; }

    public required Button ExitButton { get; init; }

    public required SpawnUpgradeCardsController SpawnUpgradeCardsController { get; init; }

    public required Picture DefaultTitleBackground { get; init; }

    public required Picture ChestTitleBackground { get; init; }

    /// <summary>
    /// Keeps the effects still until DressForMode plays them for a chest.
    /// </summary>
    protected override void Wake() => ChestEffects.Stop();

    protected override void Start()
    {
        ExitButton.OnClick.Listen(() => _gameScreenService.GoToScreen(GameScreen.Level)).AddTo(this);
        OnState(UIPanelState.ShowAnimation, DressForMode);
        // The mode is read when the state is reached, not when the handler is registered.
        OnState(UIPanelState.OnScreen, () => SpawnUpgradeCardsController.SpawnUpgradeCards(_currentMode));
        // Clearing off screen keeps the cards from vanishing in sight, and gives the next visit an
        // empty table and fresh counters.
        OnState(UIPanelState.OffScreen, SpawnUpgradeCardsController.Clear);
        // Registered before the screen listener, because OfferOnEnteringLevel reads _currentMode.
        _upgradeService.UpgradeMode.Listen(mode => _currentMode = mode).AddTo(this);
        _gameContext.OnRestart.Listen(() => _claimed = false).AddTo(this);
        _gameScreenService.CurrentScreen.Listen(OfferOnEnteringLevel).AddTo(this);
    }

    private void OfferOnEnteringLevel(GameScreen screen)
    {
        // The first level has no offer, and in chest mode the way back to the level must not lead
        // here again.
        if (screen != GameScreen.Level || _currentMode == EUpgradeMode.Chest || _levelController.Level.Value == 1 || _claimed)
            return;

        // Leaving this screen enters the level once more; without the mark that would reopen the
        // offer and the player could never get to play.
        _claimed = true;
        _gameScreenService.GoToScreen(GameScreen.UpgradeScreen);
    }

    private void DressForMode()
    {
        var isChest = _currentMode == EUpgradeMode.Chest;
        Chest.Active = isChest;
        // A chest has no exit button, so the way on is to take a card, whose purchase handler goes
        // to the level.
        ExitButton.Owner.Active = !isChest;
        BallsContainer.Active = !isChest;
        Title.Text = Localization.Translate(isChest ? CHEST_TITLE_KEY : DEFAULT_TITLE_KEY);
        TitleBackground.Picture = isChest ? ChestTitleBackground : DefaultTitleBackground;
        if (isChest)
            ChestEffects.Play();
        else
            ChestEffects.Stop();
    }
}
