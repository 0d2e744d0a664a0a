/*
 * Builds the scene that the window tests look at: flat tiles, sprites and a canvas picture,
 * overlapping so that a wrong drawing order shows as a wrong colour. Build places everything, and
 * Changeling recolours two tiles on a click. HostTests holds the matching screen positions and
 * colours, so a change here needs one there.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.Pictures;
using Engine.UI;
using SkiaSharp;

namespace Window.Probe;

/// <summary>Flat colours at known places: a unit of the plane z = 0 is a hundred units of the screen, from its centre.</summary>
internal static class TestCard
{
    /// <summary>
    /// The camera stands this far before the plane z = 0, looking along +z, so a larger z is
    /// farther away.
    /// </summary>
    private const float Distance = 40;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);
    private static readonly Material Flat = new() { Lit = false, OutlineWidth = 0 };

    /// <summary>
    /// One unit wide and centred on its origin, so a tile covers a hundred units of the screen.
    /// </summary>
    private static readonly Mesh Square = new(
        [Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// The second Clear fills just the clip, the upper half, since y runs downwards here. A picture
    /// drawn upside down would show green on top.
    /// </summary>
    private static readonly Painting RedOverGreen = new(100, 100, canvas =>
    {
        canvas.Clear(Green.ToSkia());
        canvas.ClipRect(new SKRect(0, 0, 100, 50));
        canvas.Clear(Red.ToSkia());
    });

    /// <summary>
    /// The field of view makes the plane fit the screen: at a height of 1280 half of it is 6.4
    /// units, and twice atan(6.4 / 40) is about 18.2 degrees. The badge lies at z = 0.1, behind the
    /// red tile at 0, and shows only because of its Top layer.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Test card").Holding(
        new SceneObject("Camera").At(0, 0, -Distance).With(new Camera
        {
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Screen.Height / 200 / Distance)),
            Background = Blue,
        }),
        Tile(Green).At(-2, 2).With(new Scenery()),
        Tile(Red).At(-1.5f, 2, 0.5f),
        Tile(Red).At(2, 2).With(new Changeling()),
        Tile(Green).At(2, 4).With(new Scenery(), new Changeling()),
        new SceneObject("Hidden sprite").At(1.5f, 2, 0.1f).With(new Sprite(null, 1, 1) { Tint = Green }),
        new SceneObject("Badge").At(2.3f, 1.7f, 0.1f).With(new Sprite(null, 0.2f, 0.2f) { Layer = QuadLayer.Top }),
        Tile(Red.WithAlpha(0.5f)).At(0, -2),
        new SceneObject("Sprite").At(-2, -2).With(new Sprite(RedOverGreen, 1, 1)),
        Canvas.Create("Canvas", 0).Holding(new Widget("Picture", 100, 100).At(200, -500).With(new Image(RedOverGreen))));

    /// <summary>
    /// The normal points to -z, towards the camera.
    /// </summary>
    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Color.White);

    private static SceneObject Tile(Color color) =>
        new SceneObject("Tile").With(new MeshRenderer(Square, Flat with { Tint = color }));

    /// <summary>Turns yellow on the first click, to show that kept pictures are not kept too long.</summary>
    private sealed class Changeling : Component
    {
        /// <summary>
        /// The pointer's place is not looked at, so a click anywhere changes both tiles.
        /// </summary>
        protected override void Update()
        {
            if (PointerInput.Current.WentDown)
                Owner.Get<MeshRenderer>().Material = Flat with { Tint = Yellow };
        }
    }
}
