/*
 * Lays out the snowy village as a Place recipe: firs around the board, the village beyond it,
 * presents and penguins in the foreground, an ice wall and falling snow.
 */
using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.SnowProps;

namespace Game.Content.Scenes.Places;

internal static class Snowfield
{
    public static Place Create() =>
        new(SnowGround.Paint, SnowGround.Floor, Fences.IceWall(), [.. Firs(), .. Village(), .. Foreground()], Air.Snowfall());

    private static Prop[] Firs()
    {
        // All fourteen firs use this one shape, and so one mesh; scale and turn tell them apart.
        // The last seven line the sides, even ones left and odd ones right, 0.8 apart in y: i = 0
        // at (-3.6, 8.1), i = 1 at (3.6, 7.3), i = 6 at (-3.6, 3.3).
        var fir = Fir();
        return
        [
            new(fir, -3.2f, 9.9f, 0.95f),
            new(fir, -2.52f, 9.62f, 0.85f, 20),
            new(fir, -1.95f, 9.9f, 0.6f),
            new(fir, 1.1f, 9.85f, 0.42f),
            new(fir, 2.6f, 9.95f, 0.85f),
            new(fir, 3.25f, 9.9f, 0.95f, 20),
            new(fir, -3.0f, -2.1f, 0.75f),
            .. Enumerable.Range(0, 7).Select(i => new Prop(fir, i % 2 == 0 ? -3.6f : 3.6f, 8.1f - i * 0.8f, 0.6f, i * 20)),
        ];
    }

    private static Prop[] Village() =>
    [
        new(Cabin(), -1.1f, 9.72f, 0.95f, -18),
        new(Snowman(), 1.85f, 9.58f, 1.3f, 12),
        new(Sledge(), 0.55f, 9.58f, 1.1f, 70),
        new(Snowballs(), 2.55f, 9.5f),
        new(Lantern(), -0.15f, 9.5f, 0.8f),
    ];

    private static Prop[] Foreground()
    {
        // Shared by the two small penguins, which differ only in scale, turn and position.
        var chick = Penguin(Palette.Gold);
        return
        [
            new(Present(Palette.Red, Palette.Gold), -2.35f, -1.76f, 1.15f, 25),
            new(Present(Palette.Green, Snow), -1.95f, -1.88f, 0.8f, -20),
            new(Snowballs(), -1.15f, -1.8f),
            new(Penguin(Palette.Red), 2.25f, -1.82f, 1.2f, 15),
            new(chick, 1.75f, -1.85f, 0.8f, -10),
            new(chick, 1.35f, -1.8f, 0.65f, -25),
            new(Lantern(), 2.95f, -1.95f, 0.9f),
        ];
    }
}
