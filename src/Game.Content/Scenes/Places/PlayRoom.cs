/*
 * Lays out the playroom as a Place recipe, with big toys beyond the board and down its sides,
 * small ones in the foreground, a toy brick fence and rising bubbles.
 */
using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.ToyProps;

namespace Game.Content.Scenes.Places;

internal static class PlayRoom
{
    public static Place Create() =>
        new(PlayRoomGround.Paint, PlayRoomGround.Floor, Fences.ToyBricks(), [.. BigToys(), .. SmallToys()], Air.Bubbles());

    /// <summary>
    /// The three cubes stand beside the board, at x near 3.5 on either side, so a larger scale or a
    /// smaller x would bring them towards the play area.
    /// </summary>
    private static Prop[] BigToys() =>
    [
        new(BlockCastle(), 0.05f, 9.55f, 0.85f, -12),
        new(Teddy(), -1.0f, 9.62f, 1.2f, -10),
        new(Balloons(), 2.5f, 9.5f, 0.72f),
        new(Train(), -2.12f, 9.52f, 0.88f),
        new(Rocket(), 1.75f, 9.62f, 1.2f, 10),
        new(StackingRings(), 0.88f, 9.55f, 1.1f),
        new(Cube(1), 3.5f, 8.2f, 0.9f, 25),
        new(Cube(2), -3.48f, 7.1f, 0.9f, -20),
        new(Cube(0), 3.45f, 5.6f, 0.8f, -15),
    ];

    /// <summary>
    /// The duck is named through MeadowProps because only the members of ToyProps are imported
    /// here.
    /// </summary>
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
