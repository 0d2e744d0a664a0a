/*
 * Lays out the meadow as a Place recipe, joining the farm beyond the board, the bushes along both
 * sides and the foreground into one array of props. Shapes that recur within a method are made
 * once there, which lets Place share their meshes.
 */
using Engine.Graphics;
using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.MeadowProps;

namespace Game.Content.Scenes.Places;

internal static class Meadow
{
    public static Place Create() =>
        new(MeadowGround.Paint, MeadowGround.Floor, Fences.Logs(), [.. Farm(), .. Verges(), .. Foreground()], Air.Petals());

    private static Prop[] Farm()
    {
        var (apple, cherry) = (Tree(Color.Hex(0x3FB34A), Palette.Red), Tree(Color.Hex(0x7CC940), Palette.Orange));
        // The eight far trees stand 1.02 apart from x -3.6 to 3.54, alternately at y 10.5 and
        // 10.7. Each is turned 50 degrees further than the last, so that the one shape does not
        // look repeated.
        var (far, sheep) = (Tree(Color.Hex(0x1F8557), Color.Hex(0x3FB34A)), Sheep());
        return
        [
            .. Enumerable.Range(0, 8).Select(i => new Prop(far, i * 1.02f - 3.6f, 10.5f + i % 2 * 0.2f, 1, i * 50)),
            new(apple, -3.2f, 9.6f),
            new(cherry, -2.3f, 9.9f, 0.9f),
            new(apple, -1.35f, 9.95f, 0.95f, 20),
            new(cherry, 3.2f, 9.7f),
            new(Windmill(), 1.8f, 9.72f, 1.1f, 12),
            new(Beehive(), -2.55f, 9.5f, 0.9f),
            new(sheep, -0.6f, 9.65f, 1.05f, -35),
            new(sheep, 0.15f, 9.85f, 0.95f, 30),
            new(sheep, 0.7f, 9.55f, 0.7f, 40),
            new(Toadstool(Palette.Red), -1.75f, 9.5f, 0.8f),
            new(Flower(Palette.Gold), 2.6f, 9.45f, 1.2f),
        ];
    }

    private static IEnumerable<Prop> Verges()
    {
        // Even bushes go left and odd ones right, each 0.7 lower in y than the last: i = 0 stands
        // at (-3.62, 8.3), i = 1 at (3.62, 7.6), i = 7 at (3.62, 3.4). The pink ones are i = 0, 3
        // and 6. Both shapes are made outside the Select; inside it, each bush would get a shape
        // of its own.
        var (berries, blossom) = (Foliage(Color.Hex(0x2FA04E), Palette.Pink), Foliage(Color.Hex(0x4DB845), Color.White));
        return Enumerable.Range(0, 8)
            .Select(i => new Prop(i % 3 == 0 ? berries : blossom, i % 2 == 0 ? -3.62f : 3.62f, 8.3f - i * 0.7f, 0.65f));
    }

    private static Prop[] Foreground()
    {
        var (toadstool, tulip, daisy) = (Toadstool(Palette.Red), Flower(Palette.Pink), Flower(Color.White));
        return
        [
            new(Foliage(Color.Hex(0x2FA04E), Palette.Pink), -3.0f, -2.0f, 1.1f),
            new(toadstool, -2.2f, -1.72f, 1.2f),
            new(toadstool, -1.9f, -1.85f, 0.75f, 40),
            new(Rabbit(), -1.25f, -1.82f, 1, -25),
            new(tulip, -0.75f, -1.9f),
            new(daisy, -0.5f, -1.78f, 0.85f),
            new(Flower(Palette.Gold), 0.6f, -1.88f),
            new(tulip, 0.85f, -1.75f, 0.8f),
            new(PropParts.Rock(Color.Hex(0xA9A5C0)), 1.25f, -1.88f, 0.8f),
            new(Duck(Color.White), 2.15f, -1.78f, 1, 55),
            new(Reeds(), 3.08f, -1.62f),
        ];
    }
}
