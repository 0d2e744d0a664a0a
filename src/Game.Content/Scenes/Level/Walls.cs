using Engine.Physics;
using Game.Common;
using GeneralKit.LayerMasks;
using static Game.Content.Scenes.Level.LevelLayout;

namespace Game.Content.Scenes.Level;

/// <summary>The unseen box that the balls fly in. The fence that stands for it belongs to the environment.</summary>
public static class Walls
{
    private const float Thickness = 2;

    // A hair below a ball on the throw line: a ball leaves play where the next volley will start.
    private const float FloorY = ThrowLineY - BallRadius - 0.05f;

    /// <summary>What a ball bounces off: these walls and the board's cells.</summary>
    public static ScriptableLayerMask Solids() => new() { LayerNames = ["Default"] };

    public static SceneObject Build()
    {
        const float outerX = HalfWidth + Thickness;
        var bottomLine = Wall("Bottom line", new(-outerX, FloorY - Thickness), new(outerX, FloorY));
        bottomLine.Tag = Tags.BottomLine;
        return new SceneObject("Walls").Holding(
            Wall("Left", new(-outerX, FloorY - Thickness), new(-HalfWidth, Rows + Thickness)),
            Wall("Right", new(HalfWidth, FloorY - Thickness), new(outerX, Rows + Thickness)),
            Wall("Top", new(-outerX, Rows), new(outerX, Rows + Thickness)),
            bottomLine);
    }

    private static SceneObject Wall(string name, Vector2 min, Vector2 max) =>
        new SceneObject(name) { LocalPosition = ((min + max) / 2).AtZ() }.With(new BoxCollider(max - min));
}
