using Engine.Text;

namespace Engine.UI;

/// <summary>A rich text in its widget's rectangle. It lets the pointer through by default.</summary>
public sealed class Label(string text, TextStyle style) : Graphic, ILayout
{
    private (string Text, Vector2 Box, TextBlock Block)? _set;

    public string Text { get; set; } = text;

    /// <summary>The sides along which the widget takes the size of the text.</summary>
    public Fit Fit { get; init; }

    /// <summary>The width at which a label that fits its width stops growing, and wraps or shrinks instead.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The text as it is set now.</summary>
    public TextBlock Block
    {
        get
        {
            var box = Fit.Choose(new Vector2(MaxWidth, float.PositiveInfinity), Widget.Size);
            if (_set is not { } set || set.Text != Text || set.Box != box)
                _set = set = (Text, box, TextBlock.Cached(Text, style, box));
            return set.Block;
        }
    }

    public override void Draw(in CanvasPen pen)
    {
        if (Text.Length == 0)
            return;

        var (box, block) = (Widget.Rect, Block);
        var center = box.Min + (box.Size - block.Size) * style.Alignment + block.Size / 2;
        pen.Draw(block.Picture, Rect.Around(Vector2.Round(center), block.Picture.Size), Color, Shine);
    }

    void ILayout.Arrange()
    {
        if (Fit != Fit.None)
            Widget.Size = Fit.Choose(Block.Size, Widget.Size);
    }
}
