/*
 * Fills the level scene's scope, from which GameController and the other level classes take their
 * dependencies. Objects that already stand in the scene are registered as instances, and the scope
 * builds the rest. Under the root only the main services are added, and shared ones such as the
 * game context and the hat collection come from the parent. Opened alone, the scene also gets the
 * test-mode set, which has to cover whatever the main services would otherwise take from the root.
 */
using Engine.Scopes;
using Game.Aiming;
using Game.Balls;
using Game.Board;
using Game.Board.Effects;
using Game.Board.Generation;
using Game.Board.Physical;
using Game.Common;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Db.Levels;
using Game.Hats;
using Game.Level;
using Game.Player;
using Game.Volley;
using GeneralKit.UI;

namespace Game.Installers;

/// <summary>The level scene's scope.</summary>
public sealed class GameInstaller : BaseSceneInstaller
{
    public required BoardSettings BoardSettings { get; init; }

    public required TouchPanel TouchPanel { get; init; }

    public required CameraController CameraController { get; init; }

    public required AimController AimController { get; init; }

    public required BallLauncher BallLauncher { get; init; }

    public required PhysicalBoard PhysicalBoard { get; init; }

    public required PlayerHatController PlayerHatController { get; init; }

    public required PlayerLoseAnimationController PlayerLoseAnimationController { get; init; }

    public required PlayerThrowPositionController PlayerThrowPositionController { get; init; }

    /// <summary>
    /// Read in test mode only; under the root, its LevelController and LevelContext supply the
    /// level and its type.
    /// </summary>
    public int TestLevel { get; init; } = 1;

    public LevelType TestLevelType { get; init; } = LevelType.Meadow;

    protected override void RegisterMainServices(ScopeBuilder builder)
    {
        builder.RegisterInstance(BoardSettings);
        builder.RegisterInstance(TouchPanel);
        builder.RegisterInstance(CameraController);
        builder.RegisterInstance(PhysicalBoard);
        builder.RegisterInstance(AimController);
        builder.RegisterInstance(BallLauncher);
        builder.RegisterInstance(PlayerThrowPositionController);
        builder.Register<DragController>();
        builder.Register<RestartController>();
        builder.Register<NewBoardGenerator>().As<IBoardGenerator>();
        builder.Register<BoardController>();
        builder.RegisterInstance(PlayerHatController);
        builder.RegisterInstance(PlayerLoseAnimationController);
        builder.Register<AdditionalGameEvents>();
        builder.Register<HitCounter>();

        // They subscribe in this order: the combo is paid for before it is reset.
        builder.RegisterEntryPoint<SpeedUpController>().AsSelf();
        // AsSelf lets CollectedHatEquipController inject the handler by its class.
        builder.RegisterEntryPoint<BoardHatDestructionHandler>().AsSelf();
        builder.RegisterEntryPoint<ComboMoneyProvicer>().AsSelf();
        builder.RegisterEntryPoint<ComboController>();
        builder.RegisterEntryPoint<HatDestructionVibration>();
        // Listens to the handler registered above, whose subject keeps nothing for late listeners:
        // a hat found before this one starts would not be worn. GameController waits a frame
        // before it builds the first board.
        builder.RegisterEntryPoint<CollectedHatEquipController>();
    }

    protected override void RegisterTestModeServices(ScopeBuilder builder)
    {
        LevelStandIns.Register(builder, GameScreen.Level, TestLevel, TestLevelType);
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<AudioService>().As<IAudioService>();
        builder.RegisterEntryPoint<UnplayedCards>().AsSelf();
        // GameController completes and loses levels through this context, and the hat handler
        // saves its counts or clears them on its events, so the two must share it.
        builder.Register<GameContext>().As<IGameContext>();
        builder.Register<CustomizationDatabaseClient>().As<ICustomizationDatabaseClient>();
        // BoardHatDestructionHandler needs it to tell a new hat from an owned one, so the scene
        // cannot run alone without it.
        builder.Register<HatCollection>();
        builder.Register<PauseController>().As<IPauseController>();
        builder.RegisterEntryPoint<GameTimeController>();
    }
}
