/*
 * Checks where widgets end up on a screen of 720 by 1280 whose y runs upward from the bottom.
 * CanvasHost.Show lays out the tree, then rectangles, offsets and sizes are compared. A change to
 * a group's children or a label's text needs Layout.Rebuild or another step before sizes are read.
 */
using Engine.Text;
using Engine.UI;
using static Engine.Tests.UI.CanvasHost;

namespace Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Widgets_follow_their_anchors_and_can_be_put_at_a_screen_point()
    {
        using var host = new HeadlessHost();
        var corner = Box("Corner", 100, 40).Pivoted(Anchor.TopRight).Anchored(Anchor.TopRight, -5, -5);
        var sheet = Box("Sheet").Pivoted(Anchor.Bottom).Stretched(left: 10, top: 20, right: 30, bottom: 40).Holding(corner);
        host.Show(0, sheet);

        Assert.Equal(new Rect(10, 40, 680, 1220), sheet.ScreenRect);
        // The sheet's top right corner is (690, 1260), so the pivot sits at (685, 1255) and the
        // box reaches 100 left and 40 down from there.
        Assert.Equal(new Rect(585, 1215, 100, 40), corner.ScreenRect);

        // Position places the pivot, and the anchored offset follows from it: 300 - 690 = -390 and
        // 500 - 1260 = -760.
        corner.Position = new Vector3(300, 500, 0);
        Assert.Equal(new Rect(200, 460, 100, 40), corner.ScreenRect);
        Assert.Equal(new Vector2(-390, -760), corner.AnchoredPosition);
    }

    [Fact]
    public void Nested_groups_fit_their_content_and_close_the_gap_of_a_hidden_child()
    {
        using var host = new HeadlessHost();
        Widget[] cells = [Box("A", 40, 20), Box("B", 60, 30), Box("C", 20, 10)];
        var grid = new Widget("Grid").With(LayoutGroup.Grid(2, new Vector2(10, 4), Fit.Both).Aligned(Anchor.TopLeft))
            .Holding(cells);
        var footer = Box("Footer", 50, 16);
        var column = new Widget("Column").Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft)
            .With(LayoutGroup.Column(6, Fit.Both).Padded(5, 2))
            .Holding(grid, new Widget("Badge", 500, 500) { IgnoresLayout = true }, footer);
        host.Show(0, column);

        // Grid columns take the width of their widest cell: 40 + 10 + 60, plus 5 of padding on
        // both sides. The height is 44 for the grid, 6 for the gap, 16 for the footer and 2 at
        // each end; the badge does not count.
        Assert.Equal(new Rect(0, 0, 120, 70), column.ScreenRect);
        Assert.Equal([new(5, 48, 40, 20), new(55, 38, 60, 30), new(5, 24, 20, 10)], cells.Select(cell => cell.ScreenRect));
        Assert.Equal(new Rect(35, 2, 50, 16), footer.ScreenRect);

        cells[1].Active = false;
        Layout.Rebuild(column);
        // C moves into the place of B, which leaves one row: 40 + 10 + 20 + 10 wide and 20 + 6 +
        // 16 + 4 high.
        Assert.Equal(new Vector2(80, 46), column.Size);
        Assert.Equal(55, cells[2].ScreenRect.X);
    }

    [Fact]
    public void A_fitted_label_grows_sideways_to_its_limit_and_then_downward()
    {
        using var host = new HeadlessHost();
        var label = new Label("Hat", new TextStyle { Size = 20, Wraps = true }) { Fit = Fit.Both, MaxWidth = 120 };
        host.Show(0, new Widget("Tip").With(label));
        var small = label.Widget.Size;

        label.Text = "Hats in a row and more hats";
        host.Step();

        Assert.InRange(label.Widget.Size.X, small.X + 1, 120);
        Assert.True(label.Widget.Size.Y > 2 * small.Y);
        // A fitted label makes room for its text, so nothing has to shrink.
        Assert.Equal(1, label.Block.Scale);
    }
}
