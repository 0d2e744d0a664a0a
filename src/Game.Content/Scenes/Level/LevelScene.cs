using Engine.Graphics;
using Engine.Physics;
using Engine.UI;
using Game.Board;
using Game.Board.Collectibles;
using Game.Board.Physical;
using Game.Common;
using Game.Content.Data;
using Game.Content.Scenes.Places;
using Game.Content.Templates;
using Game.Core;
using Game.Environment;
using Game.Installers;
using Game.Level;
using GeneralKit.UI;

namespace Game.Content.Scenes.Level;

/// <summary>The level. All of it runs behind the menu; screens switch only what is seen and touched.</summary>
public static class LevelScene
{
    // Under every panel of the interface.
    private const int TouchOrder = -10;

    // Just under the character's feet. A finger dragged further down cancels the throw.
    private const float AimAreaBottom = LevelLayout.ThrowLineY - 0.6f;

    // Not the settings: they cover everything, and opened from the menu they would fade in over a glimpse of the level.
    private static readonly GameScreen[] ScreensInSight =
        [.. Enum.GetValues<GameScreen>().Except([GameScreen.MainMenu, GameScreen.SettingsScreen])];

    public static Scene Scene { get; } = new("level", Build);

    private static SceneObject Build()
    {
        var camera = new CameraController { Camera = LevelLayout.NewCamera() };
        var (touchPanel, aimArea, board) = (TouchPanel(), AimArea(), new PhysicalBoard());
        var launchPoint = new LaunchPoint(aimArea);
        var character = new CharacterRig(launchPoint.Root);
        var bounds = new PhysicalBoardBoundsPreview();
        var installer = bounds.Installer = new GameInstaller
        {
            GlobalSettings = GameData.Settings,
            BoardSettings = GameData.Board,
            TouchPanel = touchPanel,
            CameraController = camera,
            AimController = launchPoint.Aim,
            BallLauncher = launchPoint.Launcher,
            PhysicalBoard = board,
            PlayerHatController = character.HatController,
            PlayerLoseAnimationController = character.LoseAnimationController,
            PlayerThrowPositionController = character.ThrowPositionController,
            TestGameObjects = LevelTestObjects.Build(launchPoint, character, bounds),
            AdditionalTestScenes = [AudioScene.Scene],
        };

        var places = Environments.Build();
        return new SceneObject("Level").With(installer, camera).Holding(
            ShownOn(ScreensInSight, LevelLayout.CameraRig(camera.Camera), places),
            Environments.BuiltAhead(places),
            ShownOn([GameScreen.Level], touchPanel.Owner, aimArea.Owner),
            Walls.Build(),
            Board(board),
            character.Root,
            new SceneObject("Turn loop").With(new GameController()),
            Events(),
            installer.TestGameObjects);
    }

    // They start, and so hear of each change of the board, in this order.
    private static SceneObject Board(PhysicalBoard board) => new SceneObject("Board").Holding(
        new SceneObject("Cells").At(-LevelLayout.HalfWidth, 0).With(board),
        new SceneObject("Collectibles").With(new BoardCollectibleMap { Bindings = CollectibleTemplates.Bindings }),
        new SceneObject("Coin collection").With(new BoardCoinsCollectionController()),
        BoardDressing.Build());

    private static SceneObject ShownOn(IEnumerable<GameScreen> screens, params SceneObject[] objects) =>
        new SceneObject("Screen switch")
            .With(new GameScreenSceneController { GameScreens = [.. screens], Objects = objects })
            .Holding(objects.Select(node => node.Inactive()));

    // Far larger than the screen: leaving the panel counts as letting go, and a mouse that strays off the window still aims.
    private static TouchPanel TouchPanel()
    {
        var surface = new Widget("Touch surface", 10 * Screen.Width, 10 * Screen.Height).With(new Image { Color = Color.Clear });
        return Canvas.Create("Touch", TouchOrder).Holding(surface).Add(new TouchPanel { TargetPanel = surface });
    }

    private static HitBox AimArea()
    {
        const float size = 4 * LevelLayout.Rows;
        return new SceneObject("Aim area").At(0, AimAreaBottom + size / 2).Add(new HitBox(new Vector3(size, size, 0)));
    }

    private static SceneObject Events()
    {
        var events = new EventSystem();
        return new SceneObject("Events")
            .With(new EventSystemEnabler { EvenSystem = events })
            .Holding(new SceneObject("Event system").Inactive().With(events));
    }
}
