using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.ToyProps;

namespace Game.Content.Scenes.Places;

internal static class PlayRoom
{
    public static Place Create() =>
        new(PlayRoomGround.Paint, PlayRoomGround.Floor, Fences.ToyBricks(), [.. BigToys(), .. SmallToys()], Air.Bubbles());

    private static Prop[] BigToys() =>
    [
        new(BlockCastle(), -2.85f, 9.6f, 1, -12),
        new(Teddy(), -1.85f, 9.66f, 1.15f, -10),
        new(Balloons(), -1.2f, 9.85f, 1.1f),
        new(Train(), 0.25f, 9.58f, 1.1f),
        new(Rocket(), 1.85f, 9.62f, 1.2f, 10),
        new(StackingRings(), 2.7f, 9.55f, 1.15f),
        new(Cube(1), 3.5f, 8.2f, 0.9f, 25),
        new(Cube(2), -3.48f, 7.1f, 0.9f, -20),
        new(Cube(0), 3.45f, 5.6f, 0.8f, -15),
    ];

    private static Prop[] SmallToys() =>
    [
        new(Drum(), -2.8f, -1.8f, 1.3f),
        new(Car(Palette.Red), -1.85f, -1.76f, 1.2f, -15),
        new(Crayon(Palette.Green), -0.9f, -1.65f, 1.1f, 25),
        new(Crayon(Palette.Orange), -0.75f, -1.84f, 1.1f, -15),
        new(MeadowProps.Duck(Palette.Gold), 1.2f, -1.8f, 1.2f, 45),
        new(Cube(2), 2.05f, -1.82f, 1, 25),
        new(BlockCastle(), 2.8f, -1.92f, 0.85f, 15),
    ];
}
