using Engine.Graphics;
using Engine.Physics;
using Engine.Pictures;
using Engine.Text;
using Game.Content.Pictures;
using Game.Content.Scenes.Menu;
using Game.Content.Widgets;
using Game.Shelf;

namespace Game.Content.Templates;

/// <summary>A place for one hat in a niche of the shop's cabinet, with its count on a tag on the edge of the shelf.</summary>
internal static class ShelfHatTemplate
{
    private const float TagWidth = 0.52f;
    private const float TagHeight = 0.29f;

    private static readonly TextStyle Figures = TextStyles.Heading with { Wraps = false };

    private static readonly Painting Tag = new(72, 40, canvas =>
    {
        canvas.Inked(Shapes.Box(3, 3, 66, 34, 13), 3, Hue.Gold.Light, Hue.Gold.Base);
        canvas.Gradient(Shapes.Box(7, 7, 58, 26, 9), Color.White, Palette.Cream);
    });

    public static Template<ShelfHat> Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var container = new SceneObject("Model container").At(0, 0.12f, -0.08f).Turned(0, 10, 0).Scaled(0.98f);
        var count = new WorldLabel("", Figures, 0.185f) { MaxWidth = TagWidth * 0.76f, Order = 1 };
        var tag = new SceneObject("Tag").At(0, -0.05f, -MenuLayout.ShelfDepth / 2 - 0.16f)
            .With(new Sprite(Tag, TagWidth, TagHeight) { FacesCamera = true }, count);

        // Flat, across the front of the niche: a deep box would share rays with its neighbours.
        var area = new HitBox(new Vector3(MenuLayout.NicheWidth - 0.02f, MenuLayout.NicheHeight - 0.02f, 0))
        {
            Center = new Vector3(0, MenuLayout.NicheHeight / 2 - 0.16f, -MenuLayout.ShelfDepth / 2),
        };
        var hat = new ShelfHat { ModelContainer = container, ClickCollider = area, CountText = count };
        return new SceneObject("Shelf hat").With(hat, area, new ShelfHatAnimations { ShelfHat = hat, HitDuration = 0.13f })
            .Holding(container, tag);
    }
}
