using Engine.Graphics;
using Engine.Pictures;
using Game.Content.Pictures;

namespace Game.Content.Templates;

/// <summary>Small parts that the templates of the board share.</summary>
internal static class BoardProps
{
    /// <summary>A blob that lies in its object's plane.</summary>
    public static SceneObject Shadow(float width, float length) => new SceneObject("Blob").With(
        new Sprite(BoardArt.Shadow, width, length) { Layer = QuadLayer.Ground, Tint = Color.White.WithAlpha(0.3f) });

    /// <summary>A square picture that no model hides.</summary>
    public static SceneObject Badge(string name, Picture picture, float size, int order = BoardOrder.Markers) =>
        new SceneObject(name).With(new Sprite(picture, size, size) { FacesCamera = true, Layer = QuadLayer.Top, Order = order });
}
