using Engine.Pictures;

namespace Engine.Text;

/// <summary>A rich text set in a box: broken into lines, shrunk if it must be, and ready to show.</summary>
public sealed class TextBlock
{
    /// <summary>A zero-width space: where a word too long for its line, such as a path, may break. It is never shown.</summary>
    public const char BreakHere = '\u200B';

    private const float ShrinkStep = 0.02f;
    private const float Tolerance = 0.01f;

    /// <param name="box">The room that the text has; infinite along an axis that has no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        var runs = RichText.Parse(text, style).ConvertAll(run => (Run: run, Width: Measure(run, style)));
        for (Scale = 1; ; Scale = Math.Max(style.SmallestScale, Scale - ShrinkStep))
        {
            var limit = style.Wraps ? (box.X + Tolerance) / Scale - 2 * style.Outline : float.PositiveInfinity;
            Lines = TextLine.BreakEvenly(runs, limit);
            var height = style.Size * (1 + (Lines.Count - 1) * style.LineSpacing);
            Size = new Vector2(Lines.Max(line => line.Width) + 2 * style.Outline, height) * Scale;
            Overflows = Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance;
            if (!Overflows || Scale <= style.SmallestScale)
                break;
        }

        // Accents, descenders, the outline and the shadow all reach beyond the lines.
        var margin = MathF.Ceiling((style.Size * 0.2f + style.Outline + style.Shadow) * Scale);
        var frame = new Vector2(MathF.Ceiling(Size.X / 2 + margin), MathF.Ceiling(Size.Y / 2 + margin)) * 2;
        Picture = new Painting(frame.X, frame.Y, canvas =>
        {
            canvas.Translate((frame.X - Size.X) / 2, (frame.Y - Size.Y) / 2);
            canvas.Scale(Scale);
            TextPainter.Paint(canvas, Lines, style);
        });
    }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; }

    /// <summary>The text is too large for its box even at its smallest.</summary>
    public bool Overflows { get; }

    public int LineCount => Lines.Count;

    /// <summary>The typeface cannot show one of the characters.</summary>
    public bool LacksGlyph => Lines.SelectMany(line => line.Runs).Any(part =>
    {
        using var font = Typefaces.Font(1, part.Run.Bold);
        return !font.ContainsGlyphs(part.Run.Text);
    });

    /// <summary>The lines with a margin all round; it has the same centre as they do.</summary>
    public Painting Picture { get; }

    private List<TextLine> Lines { get; }

    /// <summary>The same block for the same text, so that its picture is painted once however many labels show it.</summary>
    public static TextBlock Cached(string text, TextStyle style, Vector2 box) =>
        World.Current.Shared<TextCache>().Get(text, style, box);

    private static float Measure(TextRun run, TextStyle style)
    {
        if (run.Text is [BreakHere])
            return 0;

        using var font = Typefaces.Font(style.Size, run.Bold);

        // The outlines of the words on both sides would close a blank of the usual width.
        return font.MeasureText(run.Text) + (string.IsNullOrWhiteSpace(run.Text) ? style.Outline : 0);
    }
}
