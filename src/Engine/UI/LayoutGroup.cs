/*
 * Arrange gathers the items, measures them, resizes the widget where Fit asks for it, and then
 * places one row after another downwards. Row, Column and Grid differ only in the column count and
 * spacing they pass. The measuring and placing methods all read the shared _items, so GatherItems
 * has to run first. Child sizes must be final by then, which Layout.Rebuild ensures by arranging
 * children before their parent.
 */
namespace Engine.UI;

/// <summary>
/// Sets its active child widgets in rows, from the top left. Children keep their own sizes, and their scales do not count, so
/// one that pops in does not push the others about.
/// </summary>
public sealed class LayoutGroup : UIComponent, ILayout
{
    private readonly List<Widget> _items = [];
    private readonly int _columns;

    private LayoutGroup(int columns, Vector2 spacing, Fit fit) => (_columns, Spacing, Fit) = (columns, spacing, fit);

    public Vector2 Spacing { get; }

    public Fit Fit { get; }

    /// <summary>The room left free at the sides, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the rows stand in the widget, and each child in its row.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public static LayoutGroup Row(float spacing, Fit fit = Fit.None) => new(int.MaxValue, new Vector2(spacing), fit);

    public static LayoutGroup Column(float spacing, Fit fit = Fit.None) => new(1, new Vector2(spacing), fit);

    public static LayoutGroup Grid(int columns, Vector2 spacing, Fit fit = Fit.None) => new(columns, spacing, fit);

    public LayoutGroup Padded(float sides, float aboveAndBelow)
    {
        Padding = new Vector2(sides, aboveAndBelow);
        return this;
    }

    public LayoutGroup Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    void ILayout.Arrange()
    {
        GatherItems();
        var content = ContentSize();
        if (Fit != Fit.None)
            Widget.Size = Fit.Choose(content + 2 * Padding, Widget.Size);

        var room = Rect.Between(Widget.Rect.Min + Padding, Widget.Rect.Max - Padding);
        // The upper edge of the content, as y grows upwards: in a room from 0 to 100, content 40
        // high at alignment 0.5 gives 30 + 40 = 70.
        var top = room.Y + (room.Height - content.Y) * Alignment.Y + content.Y;
        for (var first = 0; first < _items.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            PlaceRow(first, new Rect(room.X + (room.Width - row.X) * Alignment.X, top - row.Y, row.X, row.Y));
            top -= row.Y + Spacing.Y;
        }
    }

    private void GatherItems()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is Widget { Active: true, IgnoresLayout: false } item)
                _items.Add(item);
        }
    }

    /// <summary>
    /// Subtracts before it adds, so that the int.MaxValue columns of a Row cannot overflow.
    /// </summary>
    private int RowEnd(int first) => first + Math.Min(_columns, _items.Count - first);

    private Vector2 RowSize(int first)
    {
        // Starts one gap below zero, so that n items count n - 1 gaps: widths 30 and 50 at spacing
        // 10 give -10 + 40 + 60 = 90.
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + Spacing.X + _items[i].Size.X, Math.Max(size.Y, _items[i].Size.Y));
        return size;
    }

    private Vector2 ContentSize()
    {
        var size = new Vector2(0, -Spacing.Y);
        for (var first = 0; first < _items.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            size = new Vector2(Math.Max(size.X, row.X), size.Y + Spacing.Y + row.Y);
        }

        // Without items the height is still -Spacing.Y here; raised to zero, it leaves a fitted
        // widget just its padding.
        return Vector2.Max(size, Vector2.Zero);
    }

    private void PlaceRow(int first, Rect row)
    {
        var x = row.X;
        for (var i = first; i < RowEnd(first); i++)
        {
            var (item, size) = (_items[i], _items[i].Size);
            // The position is that of the item's pivot, hence size * Pivot on top of its lower
            // left corner.
            item.LocalPosition = (new Vector2(x, row.Y + (row.Height - size.Y) * Alignment.Y) + size * item.Pivot).AtZ();
            x += size.X + Spacing.X;
        }
    }
}
