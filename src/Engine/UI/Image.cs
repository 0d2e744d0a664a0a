using Engine.Pictures;

namespace Engine.UI;

/// <summary>Fills its widget with a picture, or else with its plain colour. It stops the pointer by default.</summary>
public sealed class Image : Graphic
{
    public Image(Picture? picture = null) => (Picture, BlocksPointer) = (picture, true);

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture into the widget instead of stretching it.</summary>
    public bool KeepsAspect { get; init; }

    public override void Draw(in CanvasPen pen)
    {
        var box = Widget.Rect;
        if (KeepsAspect && Picture is not null)
            box = Rect.Around(box.Center, Picture.Size * Math.Min(box.Width / Picture.Size.X, box.Height / Picture.Size.Y));
        pen.Draw(Picture, box, Color, Shine);
    }
}
