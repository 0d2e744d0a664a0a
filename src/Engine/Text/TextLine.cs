namespace Engine.Text;

/// <summary>One line of runs, measured at the style's full size.</summary>
internal sealed class TextLine
{
    public List<(TextRun Run, float Width)> Runs { get; } = [];

    public float Width { get; private set; }

    /// <summary>As few lines as the limit allows, as narrow as they can be, so that the last is no stub.</summary>
    public static List<TextLine> BreakEvenly(List<(TextRun Run, float Width)> runs, float limit)
    {
        var lines = Break(runs, limit);
        while (lines.Count > 1)
        {
            var width = lines.Max(line => line.Width);
            var narrower = Break(runs, width - 1);
            if (narrower.Count > lines.Count || narrower.Max(line => line.Width) >= width)
                break;
            lines = narrower;
        }

        return lines;
    }

    // Breaks at line breaks, and at the last blank or break before a line outgrows the limit.
    private static List<TextLine> Break(List<(TextRun Run, float Width)> runs, float limit)
    {
        List<TextLine> lines = [new()];
        for (var i = 0; i < runs.Count; i++)
        {
            var (run, width) = runs[i];
            var isBreak = run.Text is [TextBlock.BreakHere];
            if (run.Text == "\n"
                || (run.Text == " " || isBreak) && lines[^1].Width + width + WordWidth(runs, i + 1) > limit)
            {
                lines.Add(new TextLine());
                continue;
            }

            if (isBreak)
                continue;

            lines[^1].Runs.Add(runs[i]);
            lines[^1].Width += width;
        }

        return lines;
    }

    private static float WordWidth(IEnumerable<(TextRun Run, float Width)> runs, int start) =>
        runs.Skip(start).TakeWhile(part => part.Run.Text is not (" " or "\n" or [TextBlock.BreakHere])).Sum(part => part.Width);
}
