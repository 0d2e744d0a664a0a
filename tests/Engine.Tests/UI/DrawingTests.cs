/*
 * Checks the quads that Canvases.Current.Collect yields for drawing: their order, what they
 * inherit from the widgets above them, and what collecting them allocates. Widgets go up through
 * CanvasHost.Show, which steps one frame so that they are laid out before the quads are collected.
 */
using Engine.Graphics;
using Engine.Pictures;
using Engine.Text;
using Engine.UI;
using static Engine.Tests.UI.CanvasHost;

namespace Engine.Tests.UI;

public sealed class DrawingTests
{
    [Fact]
    public void Quads_come_by_sorting_order_and_then_in_the_order_of_the_tree()
    {
        using var host = new HeadlessHost();
        // The widths serve as names for the boxes. Order 9 puts Front last although it comes first
        // in the tree.
        var nested = Canvas.Create("Nested", 9).Holding(Box("Front", 5));
        host.Show(2, nested, Box("Parent", 2).Holding(Box("Child", 3), Box("Hidden", 99).Inactive()), Box("Sibling", 4));
        var back = host.Show(1, Box("Back", 1));

        Assert.Equal([1, 2, 3, 4, 5], Quads().Select(quad => quad.Size.X));
        back.SortingOrder = 10;
        Assert.Equal([2, 3, 4, 5, 1], Quads().Select(quad => quad.Size.X));
    }

    [Fact]
    public void A_quad_inherits_placement_fade_and_clip()
    {
        using var host = new HeadlessHost();
        var wide = new Painting(200, 100, _ => { });
        var icon = new Widget("Icon", 40, 40).At(10, 0)
            .With(new Image(wide) { KeepsAspect = true, Color = Color.White.WithAlpha(0.5f) });
        var window = new Widget("Window", 100, 100).Scaled(2).With(new Clipper(), new CanvasGroup { Alpha = 0.5f });
        host.Show(0, window.Holding(icon, Box("Scrolled away").At(0, 200)));

        // Scaled by 2, the window covers 100 to each side of the screen centre (360, 640). The
        // icon's 2:1 picture fits as 40 by 20, and its offset of 10 becomes 20, so it spans x 340
        // to 420. The other box begins 300 from the centre, outside the clip, and yields no quad.
        // The two alphas multiply: 0.5 * 0.5 = 0.25.
        var quad = Assert.Single(Quads());
        Assert.Equal(new Vector2(40, 20), quad.Size);
        Assert.Equal(new Vector2(340, 620), Vector2.Transform(Vector2.Zero, quad.Transform));
        Assert.Equal(new Vector2(420, 660), Vector2.Transform(quad.Size, quad.Transform));
        Assert.Equal(0.25f, quad.Tint.A);
        Assert.Equal(new Rect(260, 540, 200, 200), quad.Clip);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var label = new Widget("Text").With(new Label("Play", new TextStyle()) { Fit = Fit.Both });
        host.Show(0, Box("Button").With(new Button(), LayoutGroup.Row(4, Fit.Both)).Holding(Box("Icon"), label));
        host.MoveTo(Screen.Center);
        // Collecting once before the count lets buffers and caches fill, so the loop measures
        // repeated frames alone.
        Canvases.Current.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            host.Step();
            Canvases.Current.Collect();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static CanvasQuad[] Quads() => Canvases.Current.Collect().ToArray();
}
