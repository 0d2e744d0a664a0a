using Engine.Graphics;
using Engine.Pictures;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;

namespace Game.Content.Templates;

/// <summary>Small parts that the templates of the board share.</summary>
internal static class BoardProps
{
    private static readonly Color Faint = Color.White.WithAlpha(0.3f);

    /// <summary>Turns a model's front to the camera.</summary>
    public static SceneObject Facing(this SceneObject model) => model.Turned(-LevelLayout.CameraTilt, 0, 0);

    public static SceneObject Shadow(float width, float height) => new SceneObject("Blob").With(
        new Sprite(BoardArt.Shadow, width, height) { FacesCamera = true, Layer = QuadLayer.Ground, Tint = Faint });

    /// <summary>A square picture that no model hides.</summary>
    public static SceneObject Badge(string name, Picture picture, float size, int order = BoardOrder.Markers) =>
        new SceneObject(name).With(new Sprite(picture, size, size) { FacesCamera = true, Layer = QuadLayer.Top, Order = order });
}
