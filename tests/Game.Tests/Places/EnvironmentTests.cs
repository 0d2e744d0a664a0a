using Engine.Graphics;
using Engine.Pictures;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Db.Levels;
using Game.Environment;
using Harness;

namespace Game.Tests.Places;

public sealed class EnvironmentTests
{
    [Fact]
    public void Each_level_shows_its_own_place_alone_which_is_built_once_and_no_sooner_than_needed()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var places = game.Find<LevelEnvironmentController>().Bindings;
        var flags = game.Find<MaterialEnvironmentController>();
        game.EnterLevel();
        Assert.Single(places, place => place.Environment.Children.Count > 0);

        foreach (var type in Enum.GetValues<LevelType>().Where(type => type != default).Reverse())
        {
            var level = Enumerable.Range(1, 100).First(level => GameData.Settings.NewLevelSettings.GetLevelType(level) == type);
            game.Resolve<ILevelController>().GoToLevel(level);

            var shown = Assert.Single(places, place => place.Environment.IsActiveInScene);
            Assert.Equal(type, shown.LevelType);
            Assert.Single(shown.Environment.Children);
            Assert.Contains(flags.MeshRenderer.Material, flags.Bindings.First(binding => binding.LevelType == type).Materials);
            AssertCoversWhatItIsShownOn(shown.Environment.FindAll<Sprite>().MaxBy(sprite => sprite.Size.Y)!);
        }
    }

    [Fact]
    public void One_camera_runs_on_every_screen_and_the_light_stays_until_another_screen_sets_its_own()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var lights = game.FindAll<LightSettingsSetup>().ToDictionary(light => light.Screen, light => light.AmbientLight);
        (GameScreen Screen, string Scene, GameScreen Light)[] visits =
        [
            (GameScreen.MainMenu, "Menu", GameScreen.MainMenu),
            (GameScreen.Level, "Level", GameScreen.Level),
            (GameScreen.PauseScreen, "Level", GameScreen.Level),
            (GameScreen.MainMenu, "Menu", GameScreen.MainMenu),
        ];

        foreach (var (screen, scene, light) in visits)
        {
            game.Resolve<IGameScreenService>().GoToScreen(screen);
            game.Host.Step();
            var camera = Assert.Single(game.FindAll<Camera>(), camera => camera.IsRunning);
            Assert.Contains(camera, game.Host.World.Stage.Roots.Single(root => root.Name == scene).FindAll<Camera>());
            Assert.Equal(lights[light], Lighting.Current.Ambient);
        }
    }

    // The headless host paints nothing by itself, and a gap in a ground would show the void behind it.
    private static void AssertCoversWhatItIsShownOn(Sprite ground)
    {
        using var bitmap = ((Painting)ground.Picture!).Render(ground.Picture.Size, 75, 136);
        Assert.All(bitmap.Pixels, pixel => Assert.InRange(pixel.Alpha, 250, 255));
    }
}
