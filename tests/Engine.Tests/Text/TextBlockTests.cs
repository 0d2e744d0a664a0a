/*
 * Checks how TextBlock fits styled text into a box, reads tags, notices missing glyphs, draws its
 * picture and caches finished blocks. The room comes in through the constructor and the outcome is
 * read from the block's properties. Set and Cached give unlimited room, so there the text and
 * style alone decide the size.
 */
using Engine.Graphics;
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public sealed class TextBlockTests
{
    private static readonly TextStyle Plain = new() { Size = 20 };
    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    /// <summary>
    /// At size 20 two lines fit into the height of 45 but a third does not, so the long text
    /// shrinks until two lines hold it. A no-break space keeps its words on one line, while a
    /// zero-width space allows a break. Width 20 overflows because shrinking has a lower limit.
    /// </summary>
    [Theory]
    [InlineData("Hats off", false, 200, 1, false, false)]
    [InlineData("Hats off", false, 60, 1, true, false)]
    [InlineData("Hats off", false, 20, 1, true, true)]
    [InlineData("Hats off", true, 60, 2, false, false)]
    [InlineData("Hats\noff", false, 200, 2, false, false)]
    [InlineData("Hats\u00A0off", true, 60, 1, true, false)]
    [InlineData("Hats/\u200Boff", true, 60, 2, false, false)]
    [InlineData("one two six ten one two six ten", true, 130, 2, true, false)]
    [InlineData("", true, 0, 1, false, false)]
    public void Text_wraps_then_shrinks_and_only_then_overflows(
        string text, bool wraps, float width, int lines, bool shrinks, bool overflows)
    {
        var block = new TextBlock(text, Plain with { Wraps = wraps }, new Vector2(width, 45));

        Assert.Equal((lines, shrinks, overflows), (block.LineCount, block.Scale < 1, block.Overflows));
    }

    /// <summary>
    /// Width is the measure: a tag taken as text makes the line longer. The first row also needs
    /// bold letters to be as wide as plain ones.
    /// </summary>
    [Theory]
    [InlineData("<b>Hat</b> <color=#FF0000>trick</color>", true)]
    [InlineData("<link>Hat trick</link>", true)]
    [InlineData("Hat trick<hat>", false)]
    [InlineData("Hat trick<color=#red>", false)]
    [InlineData("Hat trick<", false)]
    public void Known_tags_take_no_room_and_anything_else_is_text(string text, bool readsAsPlain) =>
        Assert.Equal(readsAsPlain, Math.Abs(Set(text).Size.X - Set("Hat trick").Size.X) < 0.01f);

    [Theory]
    [InlineData("Größe, âge, ¿años? Шляпа… ’", false)]
    [InlineData("帽", true)]
    public void A_missing_glyph_is_noticed(string text, bool lacks) => Assert.Equal(lacks, Set(text).LacksGlyph);

    [Fact]
    public void The_picture_holds_every_colour_and_cuts_off_no_accent_outline_or_shadow()
    {
        var style = new TextStyle { Size = 60, Outline = 6, Shadow = 5, OutlineColor = Color.Hex(0x0000FF) };
        var picture = new TextBlock("jÉЙ <color=#FF0000>gf</color>", style, Unlimited).Picture;

        using var bitmap = picture.Render(picture.Size, (int)picture.Size.X, (int)picture.Size.Y);

        Assert.Superset(new HashSet<SKColor> { SKColors.White, SKColors.Red, SKColors.Blue }, bitmap.Pixels.ToHashSet());
        var (width, height) = (bitmap.Width, bitmap.Height);
        // Picks the top and bottom rows and both side columns: at width 10, (i + 1) % width is 0
        // for index 9 and 1 for index 10. Ink there would mean a cut-off edge.
        var rim = bitmap.Pixels.Where((_, i) => i < width || i >= width * (height - 1) || (i + 1) % width < 2);
        Assert.All(rim, pixel => Assert.Equal(0, pixel.Alpha));
    }

    [Fact]
    public void The_cache_keeps_a_text_in_use_and_lets_go_of_a_forgotten_one()
    {
        using var host = new HeadlessHost();
        var (used, forgotten) = (Cached("used"), Cached("forgotten"));

        for (var number = 0; number < 2000; number++)
        {
            Cached(number.ToString());
            // Asking again after each new text keeps this one recent, while the forgotten one ages
            // through 2000 additions.
            Assert.Same(used, Cached("used"));
        }

        Assert.NotSame(forgotten, Cached("forgotten"));

        static TextBlock Cached(string text) => TextBlock.Cached(text, Plain, Unlimited);
    }

    private static TextBlock Set(string text) => new(text, Plain, Unlimited);
}
