using Engine.Graphics;
using Engine.Pictures;

namespace Engine.UI;

/// <summary>Draws for one object of a canvas, with the placement, fade and clip that it inherits.</summary>
public readonly record struct CanvasPen
{
    private readonly List<CanvasQuad> _quads;

    internal CanvasPen(List<CanvasQuad> quads) => _quads = quads;

    /// <summary>Takes the object's own space to the screen.</summary>
    public Matrix3x2 Transform { get; internal init; } = Matrix3x2.Identity;

    internal Color Tint { get; init; } = Color.White;

    internal Rect Clip { get; private init; } = Screen.Bounds;

    internal bool IsSolid { get; private init; } = true;

    /// <summary>Fills a rectangle of the object's own space.</summary>
    public void Draw(Picture? picture, Rect box, Color tint, float shine = 0) =>
        Draw(picture, box.Size, Matrix3x2.CreateTranslation(box.Min) * Transform, tint, shine);

    /// <param name="toScreen">Takes the box from (0, 0) to <paramref name="size"/> to the screen.</param>
    public void Draw(Picture? picture, Vector2 size, Matrix3x2 toScreen, Color tint, float shine = 0)
    {
        if (tint.A > 0 && size is { X: > 0, Y: > 0 } && Enclose(Rect.Between(Vector2.Zero, size), toScreen).Overlaps(Clip))
            _quads.Add(new CanvasQuad(picture, size, toScreen, tint * Tint, Clip, shine));
    }

    /// <summary>The pen of a child of this pen's object.</summary>
    internal CanvasPen Enter(SceneObject node)
    {
        var local = node.LocalMatrix;
        var flat = new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42);
        var pen = this with { Transform = flat * Transform };
        if (node.Find<CanvasGroup>() is { } group)
        {
            var alpha = Tint.A * Math.Clamp(group.Alpha, 0, 1);
            pen = pen with { Tint = Tint.WithAlpha(alpha), IsSolid = IsSolid && group.BlocksPointer };
        }

        if (node.Find<Clipper>() is { } clipper)
            pen = pen with { Clip = Enclose(clipper.Widget.Rect, pen.Transform).Within(Clip) };
        return pen;
    }

    private static Rect Enclose(Rect box, Matrix3x2 transform)
    {
        var center = Vector2.Transform(box.Center, transform);
        var reach = (Vector2.Abs(new(transform.M11, transform.M12)) * box.Width
            + Vector2.Abs(new(transform.M21, transform.M22)) * box.Height) / 2;
        return Rect.Between(center - reach, center + reach);
    }
}
