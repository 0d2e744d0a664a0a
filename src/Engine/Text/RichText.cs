using System.Globalization;
using Engine.Graphics;

namespace Engine.Text;

/// <summary>
/// Reads the tags <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link&gt;</c> with their closing forms. Anything
/// else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const string ColorTag = "color=#";

    /// <summary>Cuts the text at its tags, and so that each blank, break and line break is a run of its own.</summary>
    public static List<TextRun> Parse(string text, TextStyle style)
    {
        var runs = new List<TextRun>();
        var look = new TextRun("", style.Bold, null, false);
        for (var at = 0; at < text.Length;)
        {
            var close = text[at] == '<' ? text.IndexOf('>', at) : -1;
            if (close > 0 && Apply(text[(at + 1)..close], look, style) is { } next)
            {
                (look, at) = (next, close + 1);
                continue;
            }

            var end = text[at] is ' ' or '\n' or TextBlock.BreakHere
                ? at + 1
                : text.IndexOfAny([' ', '\n', TextBlock.BreakHere, '<'], at + 1);
            end = end < 0 ? text.Length : end;
            runs.Add(look with { Text = text[at..end] });
            at = end;
        }

        return runs;
    }

    private static TextRun? Apply(string tag, TextRun look, TextStyle style) => tag switch
    {
        "b" => look with { Bold = true },
        "/b" => look with { Bold = style.Bold },
        "link" => look with { IsLink = true, Color = style.LinkColor },
        "/link" => look with { IsLink = false, Color = null },
        "/color" => look with { Color = null },
        _ when tag.StartsWith(ColorTag, StringComparison.Ordinal)
            && uint.TryParse(tag.AsSpan(ColorTag.Length), NumberStyles.HexNumber, null, out var rgb) =>
            look with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
