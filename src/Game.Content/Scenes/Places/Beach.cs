/*
 * Lays out the beach as a Place recipe: painted ground, board floor, rope fence, glitter in the
 * air, and one array of props joined from the far row and the foreground. Environments puts off
 * calling Create until the place is to be built, and Place.Build then makes meshes and scene
 * objects of it.
 */
using Game.Content.Models.Places;
using Game.Content.Pictures.Grounds;
using static Game.Content.Models.Places.BeachProps;

namespace Game.Content.Scenes.Places;

internal static class Beach
{
    public static Place Create() =>
        new(BeachGround.Paint, BeachGround.Floor, Fences.Ropes(), [.. Sea(), .. Foreground()], Air.Glitter());

    private static Prop[] Sea()
    {
        // Made once and reused because Place builds one mesh per distinct shape: two palms and two
        // buoys need two meshes, not four.
        var (palm, buoy) = (Palm(), Lifebuoy());
        return
        [
            new(palm, -2.85f, 9.55f, 0.62f),
            new(palm, -1.25f, 9.68f, 1.05f),
            new(Parasol(), -2.0f, 9.52f, 0.75f),
            new(Sailboat(), -0.12f, 9.6f, 0.8f, -10),
            new(Lighthouse(), 1.95f, 9.68f, 1.15f),
            new(Whale(), 0.8f, 9.6f, 0.95f, 50),
            new(Sailboat(), 2.85f, 9.6f, 0.5f, 170),
            new(buoy, -3.5f, 6.9f, 0.8f),
            new(buoy, 3.48f, 5.3f, 0.8f),
        ];
    }

    private static Prop[] Foreground()
    {
        var shell = Shell();
        return
        [
            new(Lifebuoy(), -1.9f, -1.7f, 1),
            new(Parasol(), -2.9f, -2.08f, 0.9f),
            new(Crab(), -1.0f, -1.76f, 1.2f, -8),
            new(shell, -0.3f, -1.8f),
            new(Starfish(Palette.Pink), 0.75f, -1.72f),
            new(Bucket(), 1.55f, -1.82f, 1.1f),
            new(SandCastle(), 2.35f, -1.87f, 1.05f, 10),
            new(shell, 3.0f, -1.5f, 0.9f, 30),
            new(Starfish(Palette.Orange), 3.0f, -1.88f, 0.7f),
        ];
    }
}
