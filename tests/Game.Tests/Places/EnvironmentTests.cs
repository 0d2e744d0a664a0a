/*
 * Follows the surroundings of a level through a whole headless game: which place is shown, when it
 * is built, which camera and light are in force, and how much randomness a new place uses. The
 * tests start from a saved profile, move with the level controller or the screen service, and then
 * read the scene objects. Places are built lazily, so the number of children under an environment
 * tells whether its place exists yet.
 */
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
        // Entering the first level must fill one place and leave the others without children.
        Assert.Single(places, place => place.Environment.Children.Count > 0);

        // The default value is skipped, since it stands for no place. The game is kept between the
        // turns, so places shown earlier are still there and must be inactive.
        foreach (var type in Enum.GetValues<LevelType>().Where(type => type != default).Reverse())
        {
            game.Resolve<ILevelController>().GoToLevel(FirstLevelIn(type));

            var shown = Assert.Single(places, place => place.Environment.IsActiveInScene);
            Assert.Equal(type, shown.LevelType);
            // A place that was built twice would have a second child here.
            Assert.Single(shown.Environment.Children);
            Assert.Contains(flags.MeshRenderer.Material, flags.Bindings.First(binding => binding.LevelType == type).Materials);
            // The tallest sprite is taken for the ground.
            AssertCoversWhatItIsShownOn(shown.Environment.FindAll<Sprite>().MaxBy(sprite => sprite.Size.Y)!);
        }
    }

    [Fact]
    public void The_places_of_this_level_and_the_next_are_built_ahead_but_join_the_stage_only_when_shown()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(5));
        var places = game.Find<LevelEnvironmentController>().Bindings.ToDictionary(
            place => place.LevelType, place => place.Environment.Find<BuiltWhenShown>()!);
        // Prepared places are held back: the builder has run for these two, yet no environment has
        // a child.
        Assert.Equal([LevelType.Room, LevelType.Meadow], places.Where(place => place.Value.IsPrepared).Select(place => place.Key));
        Assert.All(places.Values, place => Assert.Empty(place.Owner.Children));

        game.EnterLevel();
        game.Resolve<ILevelController>().GoToLevel(6);
        // Both places have now been shown in turn, and the one that was left keeps its child
        // instead of being torn down.
        Assert.All(places, place => Assert.Equal(
            place.Key is LevelType.Meadow or LevelType.Room, place.Value.Owner.Children.Count == 1));
        // Showing a place uses up what was prepared, so the flag is down again.
        Assert.DoesNotContain(places.Values, place => place.IsPrepared);
    }

    [Fact]
    public void The_camera_follows_the_screen_and_the_light_stays_until_another_screen_sets_its_own()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        // Lights are keyed by screen, so two setups for one screen would throw here. The pause
        // screen is expected to keep the light of the level.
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

    [Fact]
    public void Hiding_and_showing_the_level_does_not_pile_up_draws_of_a_material()
    {
        Assert.Equal(DrawsForANewPlace(timesHidden: 0), DrawsForANewPlace(timesHidden: 3));

        // Counts draws by finding two samples of Chance in a replay of the same seed. If the first
        // is number 100 of the sequence and the second number 103, the result is 3: two draws by
        // the new place and the sample itself. That extra one is in both runs and cancels out.
        static int DrawsForANewPlace(int timesHidden)
        {
            const long Seed = 5;
            using var game = HeadlessGame.Start(Profile.AtLevel(1), Seed);
            game.EnterLevel();
            var flags = game.Find<MaterialEnvironmentController>().Owner;
            // Two flips make one hiding and showing, so the owner ends in the state it began in.
            for (var i = 0; i < timesHidden * 2; i++)
                flags.Active = !flags.Active;

            var draws = new RandomSource(Seed);
            List<float> sequence = [.. Enumerable.Range(0, 20_000).Select(_ => draws.Range(0f, 1f))];
            var before = sequence.IndexOf(Chance.Range(0f, 1f));
            game.Resolve<ILevelController>().GoToLevel(FirstLevelIn(LevelType.Snow));
            return sequence.IndexOf(Chance.Range(0f, 1f), before) - before;
        }
    }

    /// <summary>
    /// Throws if none of the first hundred levels has the type.
    /// </summary>
    private static int FirstLevelIn(LevelType type) =>
        Enumerable.Range(1, 100).First(level => GameData.Settings.NewLevelSettings.GetLevelType(level) == type);

    // The headless host paints nothing by itself, and a gap in a ground would show the void behind it.
    private static void AssertCoversWhatItIsShownOn(Sprite ground)
    {
        using var bitmap = ((Painting)ground.Picture!).Render(ground.Picture.Size, 75, 136);
        // Nearly opaque is accepted, which leaves room for rounding at blended pixels.
        Assert.All(bitmap.Pixels, pixel => Assert.InRange(pixel.Alpha, 250, 255));
    }
}
