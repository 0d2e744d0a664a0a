using System.Collections.Concurrent;
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures;

/// <summary>What the interface is made of. Each surface lays itself out in whatever box shows it.</summary>
public static class Surfaces
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 10;

    private const float Outline = 4.5f;
    private const float Drop = 6;

    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.3f);
    private static readonly ConcurrentDictionary<(string Kind, Hue Hue), Painting> Painted = new();

    /// <summary>A dark plate for white text over the scenery.</summary>
    public static Painting Pill { get; } = new(200, 56, (canvas, box) =>
    {
        var shape = Inset(box, 1.5f, 32);
        canvas.Fill(shape, Palette.Ink.WithAlpha(0.85f));
        canvas.Stroke(shape, Color.White.WithAlpha(0.22f), 3);
    });

    /// <summary>A hollow in a cream panel.</summary>
    public static Painting Well { get; } = new(200, 100, (canvas, box) =>
    {
        var shape = Inset(box, 0, 24);
        canvas.Fill(shape, Color.Hex(0xDDB77F));
        canvas.Fill(shape.Within(shape.Moved(0, 5)), Color.Hex(0xF3D9A6));
    });

    /// <summary>A white speech bubble without its tail.</summary>
    public static Painting Bubble { get; } = new(300, 100, (canvas, box) =>
        canvas.Inked(Inset(box, Outline, 22), Outline, Color.White, Color.Hex(0xF1EAFB)));

    /// <summary>The tail on top of a <see cref="Bubble"/>; its bottom eight units cover the bubble's outline.</summary>
    public static Painting BubbleTail { get; } = new(44, 28, canvas =>
    {
        canvas.Fill(Shapes.Svg("M22 0 L44 22 L0 22 Z"), Palette.Ink);
        canvas.Fill(Shapes.Svg("M22 6.5 L43.5 28 L0.5 28 Z"), Color.White);
    });

    public static Painting Button(Hue hue) => Shared(nameof(Button), hue, PaintButton);

    /// <summary>A cream sheet in a coloured frame.</summary>
    public static Painting Panel(Hue frame) => Shared(nameof(Panel), frame, PaintPanel);

    /// <summary>A banner with folded ends. Its face is the top four fifths of the box.</summary>
    public static Painting Ribbon(Hue hue) => Shared(nameof(Ribbon), hue, PaintRibbon);

    /// <summary>An upgrade card: a coloured window for the picture above a cream sheet for the words.</summary>
    public static Painting Card(Hue hue) => Shared(nameof(Card), hue, PaintCard);

    // The renderer keeps pixels by instance, so equal surfaces must be one.
    private static Painting Shared(string kind, Hue hue, Action<SKCanvas, Vector2, Hue> paint) =>
        Painted.GetOrAdd((kind, hue), _ => new Painting(300, 100, (canvas, box) => paint(canvas, box, hue)));

    private static SKPath Inset(Vector2 box, float by, float corner) =>
        Shapes.Box(by, by, box.X - by * 2, box.Y - by * 2, corner);

    /// <summary>Paints a slab with a lip and a shadow, and returns its face.</summary>
    private static SKPath Slab(SKCanvas canvas, Vector2 box, Hue hue, float corner)
    {
        var (width, height) = (box.X - Outline * 2, box.Y - Outline * 2 - Drop);
        var face = Shapes.Box(Outline, Outline, width, height - Lip, corner);
        canvas.Fill(Shapes.Box(0, Drop, box.X, box.Y - Drop, corner + Outline), Shadow);
        canvas.Inked(Shapes.Box(Outline, Outline, width, height, corner), Outline, hue.Dark);
        canvas.Gradient(face, hue.Light, hue.Base);
        canvas.Fill(face.Minus(face.Moved(0, 4)), Color.White.WithAlpha(0.55f));
        return face;
    }

    private static void PaintButton(SKCanvas canvas, Vector2 box, Hue hue)
    {
        var corner = Math.Min(34, box.Y * 0.26f);
        Slab(canvas, box, hue, corner);
        var gloss = Shapes.Box(12, 11, box.X - 24, (box.Y - Lip - Drop) * 0.5f - 11, corner - 7);
        canvas.Gradient(gloss, Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0.1f));
        canvas.Fill(Shapes.Oval(corner * 0.5f + 10, 19, 7, 4).Turned(-35, corner * 0.5f + 10, 19), Color.White.WithAlpha(0.85f));
    }

    private static void PaintPanel(SKCanvas canvas, Vector2 box, Hue frame)
    {
        const float border = 20;
        Slab(canvas, box, frame, 50);
        PaintSheet(canvas, Shapes.Box(border, border, box.X - border * 2, box.Y - border * 2 - Lip - Drop, 36), frame);
    }

    private static void PaintSheet(SKCanvas canvas, SKPath sheet, Hue frame)
    {
        canvas.Stroke(sheet, frame.Dark, 6);
        canvas.Gradient(sheet, Color.Hex(0xFFFAEA), Color.Hex(0xFFEBC0));
        canvas.Fill(sheet.Minus(sheet.Moved(0, 6)), Color.Hex(0xE9CB9A));
    }

    private static void PaintCard(SKCanvas canvas, Vector2 box, Hue hue)
    {
        const float border = 13;
        const float window = 200;
        var face = Slab(canvas, box, hue, 28);
        canvas.Inside(face, () => canvas.Placed(box.X / 2, 122, 1.5f, 0, () => Ornaments.PaintRays(canvas, 0.75f)));
        PaintSheet(canvas, Shapes.Box(border, window, box.X - border * 2, box.Y - window - border - Lip - Drop, 20), hue);
    }

    private static void PaintRibbon(SKCanvas canvas, Vector2 box, Hue hue)
    {
        var (width, height) = (box.X, box.Y);
        var (edge, fold, top, bottom) = (height * 0.42f, height * 0.78f, height * 0.13f, height * 0.78f);
        var (tailTop, tailBottom) = (height * 0.32f, height - Outline);
        var tail = Shapes.Polygon(
            new(Outline, tailTop), new(fold, tailTop), new(fold, tailBottom), new(Outline, tailBottom),
            new(height * 0.22f, (tailTop + tailBottom) / 2));
        var crease = Shapes.Polygon(new(edge, bottom), new(fold, bottom - 8), new(fold, tailBottom));
        foreach (var (end, under) in new[] { (tail, crease), (tail.Mirrored(width / 2), crease.Mirrored(width / 2)) })
        {
            canvas.Inked(end, Outline, hue.Base, hue.Dark);
            canvas.Fill(under, Color.Lerp(hue.Dark, Palette.Ink, 0.6f));
        }

        var (middle, bow) = (width / 2, height * 0.16f);
        var face = Shapes.Svg(
            $"M{edge} {top} Q{middle} {top - bow} {width - edge} {top} V{bottom} Q{middle} {bottom - bow} {edge} {bottom} Z");
        canvas.Fill(face.Moved(0, 11), Shadow);
        canvas.Inked(face, Outline, hue.Light, hue.Base, hue.Base);
        canvas.Fill(face.Minus(face.Moved(0, 4)), Color.White.WithAlpha(0.5f));
        canvas.Fill(face.Minus(face.Moved(0, -7)), hue.Dark.WithAlpha(0.7f));
    }
}
