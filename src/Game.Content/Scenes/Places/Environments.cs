using Engine.Graphics;
using Game.Content.Models.Kit;
using Game.Content.Models.Places;
using Game.Core;
using Game.Db.Levels;
using Game.Environment;

namespace Game.Content.Scenes.Places;

/// <summary>The five places in which levels are played, and the switches that show the right one.</summary>
public static class Environments
{
    private static readonly Color Daylight = new(0.68f, 0.64f, 0.87f);

    // Most levels open on their upgrade cards; a change of light after those would have the whole place drawn a second time.
    private static readonly GameScreen[] FirstScreens = [GameScreen.Level, GameScreen.UpgradeScreen];

    public static SceneObject Build()
    {
        LevelEnvironmentController.Binding[] places =
        [
            Bind(LevelType.Room, Room.Create),
            Bind(LevelType.Meadow, Meadow.Create),
            Bind(LevelType.Snow, Snowfield.Create),
            Bind(LevelType.Beach, Beach.Create),
            Bind(LevelType.PlayRoom, PlayRoom.Create),
        ];

        return new SceneObject("Environments")
            .With(new LevelEnvironmentController { Bindings = places })
            .With(FirstScreens.Select(screen => new LightSettingsSetup { Screen = screen, AmbientLight = Daylight }))
            .Holding(places.Select(place => place.Environment))
            .Holding(CornerFlags());
    }

    /// <summary>Runs while the places are hidden, which they are on the menu.</summary>
    public static SceneObject BuiltAhead(SceneObject environments) => new SceneObject("Places ahead")
        .With(new PlacesBuiltAhead { Places = environments.Find<LevelEnvironmentController>()!.Bindings });

    private static LevelEnvironmentController.Binding Bind(LevelType type, Func<Place> create) =>
        new(type, new SceneObject(type.ToString()).With(new BuiltWhenShown(() => create().Build())).Inactive());

    // Not scenery: they take a new colour whenever the level is entered, which must not redraw the whole place.
    private static SceneObject CornerFlags()
    {
        var flags = new MeshRenderer(MeshBuilder.Build(Fences.CornerFlags()));
        return new SceneObject("Corner flags").With(flags, new MaterialEnvironmentController
        {
            MeshRenderer = flags,
            Bindings =
            [
                Cloths(LevelType.Room, Palette.Gold, Palette.Pink),
                Cloths(LevelType.Meadow, Palette.Gold, Palette.Pink, Palette.Orange),
                Cloths(LevelType.Snow, Palette.Red, Palette.Orange),
                Cloths(LevelType.Beach, Palette.Red, Palette.Gold, Palette.Pink),
                Cloths(LevelType.PlayRoom, Palette.Gold, Palette.Green, Palette.Orange),
            ],
        });
    }

    private static MaterialEnvironmentController.Binding Cloths(LevelType type, params Color[] colors) =>
        new(type, [.. colors.Select(color => Material.Toon with { Tint = color })]);
}
