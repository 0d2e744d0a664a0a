/*
 * Builds the menu's scene from a 3D shop and a canvas of touch controls. The shop holds the
 * camera, the furnishings, the shelf and the character; the canvas holds the touch area and the
 * page arrows. Both go to a GameScreenSceneController for the main menu, while the installer gets
 * the touch panel, the camera controller and the test objects. The arrows are made before the
 * shelf because its ShelfManager needs their buttons.
 */
using Engine.Graphics;
using Engine.UI;
using Game.Common;
using Game.Content.Data;
using Game.Content.Models.Character;
using Game.Content.Pictures;
using Game.Content.Templates;
using Game.Content.Widgets;
using Game.Core;
using Game.Environment;
using Game.Installers;
using Game.Shelf;
using GeneralKit.UI;

namespace Game.Content.Scenes.Menu;

/// <summary>The hat shop behind the main menu: the collection on its shelves, and the character trying hats on.</summary>
public static class MenuScene
{
    private static readonly Color Lamplight = new(0.76f, 0.64f, 0.8f);

    public static Scene Scene { get; } = new("menu", Build);

    private static SceneObject Build()
    {
        var camera = new CameraController { Camera = MenuLayout.NewCamera() };
        // The image is fully transparent: it gives the panel a surface to be touched without
        // hiding the shop.
        var touchArea = new Widget("Shelf touch area").Stretched().With(new Image { Color = Color.Clear });
        var touch = touchArea.Add(new TouchPanel { TargetPanel = touchArea });
        var previous = Ui.IconButton("Previous page", Icons.Left, Hue.Gold, 88).At(-222, -140);
        var next = Ui.IconButton("Next page", Icons.Right, Hue.Gold, 88).At(222, -140);
        var testObjects = new SceneObject("Test objects").With(new EventSystem());

        // The camera is a child of the shop, so the offset of 100 moves it along with what it
        // films, and MenuLayout can measure everything from the shop's own origin.
        var shop = new SceneObject("Shop").At(MenuLayout.OriginX, 0).Holding(
            MenuLayout.CameraMount("Camera").With(camera.Camera, camera),
            HatShop.Build(),
            Shelf(previous.Get<Button>(), next.Get<Button>()),
            Customer());
        var controls = Canvas.Create("Shelf controls").Holding(touchArea, previous, next);

        return new SceneObject("Menu")
            .With(
                new MenuSceneInstaller
                {
                    GlobalSettings = GameData.Settings,
                    TestGameObjects = testObjects,
                    TouchPanel = touch,
                    CameraController = camera,
                },
                new GameScreenSceneController { GameScreens = [GameScreen.MainMenu], Objects = [shop, controls] },
                new LightSettingsSetup { Screen = GameScreen.MainMenu, AmbientLight = Lamplight })
            .Holding(shop, controls, testObjects);
    }

    private static SceneObject Shelf(Button previous, Button next)
    {
        // Collected into a list because the slots are used twice, as children and as HatPositions.
        // A lazy query would create a second set outside the scene. There are 4 * 2 = 8 slots, the
        // first at x = -1.65, y = 2.56.
        List<SceneObject> slots = [.. MenuLayout.Niches.Select(niche => new SceneObject("Slot") { LocalPosition = niche })];
        return new SceneObject("Shelf").Holding(slots).With(new ShelfManager
        {
            HatDatabase = HatTemplates.Models,
            ShelfHatPrefab = ShelfHatTemplate.Template,
            HatPositions = slots,
            PrevPage = previous,
            NextPage = next,
        });
    }

    private static SceneObject Customer()
    {
        var character = new CharacterModel();
        // Sits on the model's hat seat, so the hat follows the head, and draws on the same models
        // as the shelf.
        character.HatSeat.Add(new MenuCustomizableHat { HatsDatabase = HatTemplates.Models });
        // The feet go at the podium's height, so a change to PodiumHeight moves the character and
        // the podium's top together.
        return character.Root.At(0, MenuLayout.PodiumHeight, MenuLayout.PodiumZ).Turned(6, 0, 0)
            .Scaled(MenuLayout.CustomerScale);
    }
}
