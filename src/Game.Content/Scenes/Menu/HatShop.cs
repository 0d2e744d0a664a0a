/*
 * Builds the still part of the hat shop: a flat backdrop, the cabinet with its niches, and
 * furniture with soft shadows. Build places it all from the measures in MenuLayout, in the shop's
 * own space, and MenuScene then moves the whole shop aside. Meshes are lazy fields, so a model is
 * made on first use and kept for later builds.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using Game.Content.Models.Places;
using Game.Content.Pictures;
using Game.Content.Pictures.Grounds;

namespace Game.Content.Scenes.Menu;

/// <summary>Everything in the shop that stands still.</summary>
internal static class HatShop
{
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.6f);
    private static readonly Lazy<Mesh> Cabinet = MeshBuilder.Lazy(ShopCabinet.Model);
    private static readonly Lazy<Mesh> Podium = MeshBuilder.Lazy(() => ShopProps.Podium(MenuLayout.PodiumHeight));
    private static readonly Lazy<Mesh> HatBoxes = MeshBuilder.Lazy(ShopProps.HatBoxes);
    private static readonly Lazy<Mesh> Mirror = MeshBuilder.Lazy(ShopProps.Mirror);
    private static readonly Lazy<Mesh> Plant = MeshBuilder.Lazy(() => RoomProps.PotPlant(Palette.Blue));
    private static readonly Lazy<Mesh> Cat = MeshBuilder.Lazy(RoomProps.SleepingCat);

    /// <summary>
    /// The podium gets a second shadow on its top, at PodiumHeight, for the character that
    /// MenuScene stands there. Shadows are children and scale with their prop: the cat's 1.25
    /// becomes 1.375.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Furnishings")
        .With(new Scenery())
        .Holding(
            Backdrop(),
            new SceneObject("Cabinet").With(new MeshRenderer(Cabinet.Value)).Holding(MenuLayout.Niches.Select(Niche)),
            Standing("Podium", Podium, 0, MenuLayout.PodiumZ, shadow: 2.3f).Holding(Shadow(1, MenuLayout.PodiumHeight)),
            Standing("Mirror", Mirror, -1.8f, -3.7f, shadow: 1.25f).Turned(0, -24, 0),
            Standing("Hat boxes", HatBoxes, 1.55f, -3.9f, shadow: 1.7f),
            Standing("Cat", Cat, -1.4f, -4.5f, shadow: 1.25f).Scaled(1.1f),
            Standing("Plant", Plant, 2.1f, -2.5f, shadow: 0.7f).Scaled(1.2f));

    // The wall and the floor are one flat picture that fills the camera's view from behind everything else.
    private static SceneObject Backdrop()
    {
        // Beyond the camera's distance of 30 from the point it looks at, so that the furnishings
        // stand in front.
        const float Distance = 36;
        // The height that the view spans at that distance: 2 * 36 * tan(9°), about 11.4 for a
        // field of view of 18 degrees. Reading the angle from the camera keeps the picture fitting
        // if it changes.
        var height = 2 * Distance * MathF.Tan(float.DegreesToRadians(MenuLayout.NewCamera().FieldOfView) / 2);
        var width = height * Screen.Width / Screen.Height;
        var picture = new Sprite(ShopBackdrop.Picture, width, height) { Layer = QuadLayer.Ground };
        return MenuLayout.CameraMount("Backdrop mount").Holding(new SceneObject("Backdrop").At(0, 0, Distance).With(picture));
    }

    /// <summary>
    /// Takes the middle of the niche's floor and raises the sprite by half its height: a floor at
    /// 1.2 gives a centre at 1.88. At z = 0.39 it lies behind the hats, which stand at z = 0.
    /// </summary>
    private static SceneObject Niche(Vector3 floor) =>
        new SceneObject("Niche").At(floor.X, floor.Y + MenuLayout.NicheHeight / 2, MenuLayout.ShelfDepth / 2 - 0.06f)
            .With(new Sprite(ShopBackdrop.Niche, MenuLayout.NicheWidth, MenuLayout.NicheHeight) { Layer = QuadLayer.Ground });

    private static SceneObject Standing(string name, Lazy<Mesh> mesh, float x, float z, float shadow) =>
        new SceneObject(name).At(x, 0, z).With(new MeshRenderer(mesh.Value)).Holding(Shadow(shadow, 0));

    /// <summary>
    /// Lifted by 0.01 so that it does not coincide with the surface beneath, and ordered above the
    /// backdrop, which shares its layer.
    /// </summary>
    private static SceneObject Shadow(float size, float y) => new SceneObject("Shadow").At(0.04f, y + 0.01f).Turned(90, 0, 0)
        .With(new Sprite(ParticleArt.Glow, size, size) { Tint = Shade, Layer = QuadLayer.Ground, Order = 1 });
}
