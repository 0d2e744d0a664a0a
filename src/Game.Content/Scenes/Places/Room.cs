/*
 * Lays out the living room as a Place recipe, with furniture along the far side, small things in
 * the foreground, a fence of books and embers in the air.
 */
using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.RoomProps;

namespace Game.Content.Scenes.Places;

internal static class Room
{
    public static Place Create() =>
        new(RoomGround.Paint, RoomGround.Floor, Fences.Books(), [.. Furniture(), .. Foreground()], Air.Embers());

    /// <summary>
    /// The fireplace stands at x 0 because Air.Embers rises from x 0, y 9.05, just in front of it.
    /// Move one and the other must follow.
    /// </summary>
    private static Prop[] Furniture() =>
    [
        new(Sofa(1.45f, PropParts.Teal), -2.3f, 9.7f, 1),
        new(FloorLamp(), -1.05f, 9.7f, 1.1f),
        new(Fireplace(), 0, 9.72f, 0.98f),
        new(PotPlant(Palette.Blue), 1.05f, 9.62f, 0.95f),
        new(Bookcase(), 1.98f, 9.8f, 1.05f),
        new(PotPlant(Palette.Red), 2.82f, 9.6f, 0.7f),
    ];

    private static Prop[] Foreground() =>
    [
        new(PotPlant(Palette.Orange), -2.98f, -2.0f, 1.1f),
        new(SleepingCat(), -2.15f, -1.72f, 1.15f),
        new(Yarn(Palette.Gold), -1.5f, -1.72f),
        new(Yarn(Palette.Green), 0.7f, -1.82f, 0.8f, 70),
        new(Slippers(), 1.45f, -1.72f, 1.1f, 20),
        new(TeaTable(), 2.55f, -1.88f, 1.2f),
    ];
}
