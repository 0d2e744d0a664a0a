/*
 * Sends pointer and typing input through a HeadlessHost and checks which widget reacts. A point is
 * first matched with the graphics under it, from the front, and the press then goes to the nearest
 * listener at or above the first graphic. Buttons, scroll views and text inputs build on that.
 * Show gives each canvas its event system and lays it out, so it has to come before any input.
 */
using Engine.Input;
using Engine.Text;
using Engine.UI;
using static Engine.Tests.UI.CanvasHost;

namespace Engine.Tests.UI;

public sealed class PointerTests
{
    private static readonly Vector2 Outside = new(10, 10);

    /// <summary>
    /// An image in front stops the pointer even if nobody listens to it, while a label lets it
    /// through. A button that is switched off or takes no input still covers the one behind, so
    /// neither is clicked. The back button gets the click only when the front is no longer hit at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, 0)]
    [InlineData("a label over it", 1, 0)]
    [InlineData("an image over it", 0, 0)]
    [InlineData("switched off", 0, 0)]
    [InlineData("in a disabled group", 0, 0)]
    [InlineData("on a canvas that takes no input", 0, 0)]
    [InlineData("in a group that lets the pointer through", 0, 1)]
    [InlineData("clipped away", 0, 1)]
    [InlineData("shrunk to nothing", 0, 1)]
    public void A_click_reaches_the_front_button_or_the_one_behind_or_neither(string obstacle, int frontClicks, int backClicks)
    {
        using var host = new HeadlessHost();
        var (front, back) = (new Button(), new Button());
        var frame = new Widget("Frame").Holding(new Widget("Front").With(front).Holding(Box("Face")));
        var canvas = host.Show(1, frame);
        host.Show(0, Box("Back").With(back));
        var clicked = new List<Button>();
        Button.OnAnyClick.Listen(clicked.Add);

        Action arrange = obstacle switch
        {
            "a label over it" => () => frame.Holding(new Widget("Text", 200, 200).With(new Label("Hi", new TextStyle()))),
            "an image over it" => () => frame.Holding(Box("Cover")),
            "switched off" => () => front.Interactable = false,
            "in a disabled group" => () => frame.Add(new CanvasGroup { Interactable = false }),
            "on a canvas that takes no input" => () => canvas.TakesInput = false,
            "in a group that lets the pointer through" => () => frame.Add(new CanvasGroup { BlocksPointer = false }),
            "clipped away" => () => frame.Add(new Clipper()),
            "shrunk to nothing" => () => frame.Scaled(0),
            _ => () => host.Step(),
        };
        // Both canvases are already laid out, so the click has to notice a change made afterwards.
        arrange();
        // 20 off centre is still inside the boxes, which reach 50 from it, but away from the
        // single point to which scaling by 0 shrinks the frame.
        host.Click(Screen.Center + new Vector2(20));

        Assert.Equal((frontClicks, backClicks), (clicked.Count(front.Equals), clicked.Count(back.Equals)));
    }

    [Fact]
    public void The_graphics_under_a_point_are_told_from_the_front_and_a_press_goes_to_the_listener_above_the_first()
    {
        using var host = new HeadlessHost();
        var front = Box("Front").With(new Button()).Holding(Box("Face", 50, 50));
        host.Show(1, front);
        host.Show(0, Box("Back", 300, 300).With(new Button()));
        // 100 from the centre lies outside Front, which reaches 50, and inside Back, which reaches
        // 150.
        var beside = Screen.Center + new Vector2(100, 0);

        Assert.Equal(["Face", "Front", "Back"], Canvases.Current.HitsAt(Screen.Center).Select(hit => hit.Owner.Name));
        Assert.Equal(["Back"], Canvases.Current.HitsAt(beside).Select(hit => hit.Owner.Name));
        // Face is hit first but has no listener, so the press climbs to its parent.
        Assert.Same(front, EventSystem.PressedAt(Screen.Center));
        Assert.Equal("Back", EventSystem.PressedAt(beside)?.Name);
        Assert.Null(EventSystem.PressedAt(Outside));
    }

    [Fact]
    public void Any_click_is_told_through_the_button_alone_and_not_to_another_subject_of_buttons_that_the_world_shares()
    {
        using var host = new HeadlessHost();
        var button = new Button();
        host.Show(0, Box("Button").With(button));
        var (strangers, heard) = (new List<Button>(), new List<Button>());
        // The world shares one object for each type, so OnAnyClick would be mixed up with this
        // subject if it were shared as a plain Subject<Button>.
        var stranger = host.World.Shared<Subject<Button>>();
        stranger.Listen(strangers.Add);
        Button.OnAnyClick.Listen(heard.Add);

        stranger.OnNext(new Button());
        host.Click(Screen.Center);

        Assert.Equal([button], heard);
        Assert.DoesNotContain(button, strangers);
    }

    [Fact]
    public void A_click_must_begin_and_end_on_the_button()
    {
        using var host = new HeadlessHost();
        var (button, clicks) = (new Button(), 0);
        host.Show(0, Box("Button").With(button));
        button.OnClick.Listen(() => clicks++);

        foreach (var (from, to) in new[] { (Screen.Center, Outside), (Outside, Screen.Center) })
        {
            host.Press(from);
            host.MoveTo(to);
            host.Release();
        }

        Assert.Equal(0, clicks);
        host.Press(Screen.Center);
        // 30 from the centre is still on the button, so moving while pressed does not by itself
        // cancel a click.
        host.MoveTo(Screen.Center + new Vector2(30));
        host.Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_swells_and_sinks_while_the_game_is_paused_without_touching_its_scale()
    {
        using var host = new HeadlessHost();
        var widget = Box("Button").With(new Button());
        host.Show(0, widget);
        Time.Scale = 0;

        host.MoveTo(Screen.Center);
        Assert.True(SettledScale() > 1);
        host.Press(Screen.Center);
        Assert.True(SettledScale() < 1);
        // The swelling shows only in the transform of the quad, so code that sets or reads
        // LocalScale is not disturbed.
        Assert.Equal(Vector3.One, widget.LocalScale);
        host.MoveTo(Outside);
        Assert.Equal(1, SettledScale());

        float SettledScale()
        {
            // Half a second lets the animation finish, and it must run on unscaled time because
            // Time.Scale is 0.
            host.Run(0.5f);
            return Canvases.Current.Collect()[0].Transform.M11;
        }
    }

    [Fact]
    public void A_list_follows_a_drag_that_began_on_a_button_then_coasts_and_stops_at_its_end()
    {
        using var host = new HeadlessHost();
        var (button, clicks) = (new Button(), 0);
        var content = Box("Content", 200, 800).Pivoted(Anchor.Top).Anchored(Anchor.Top).With(button);
        var view = new ScrollView { Content = content, WheelStep = 50 };
        host.Show(0, new Widget("List", 200, 400).With(new Clipper(), view).Holding(content));
        button.OnClick.Listen(() => clicks++);

        host.Press(Screen.Center);
        host.MoveTo(Screen.Center + new Vector2(0, 60));
        host.MoveTo(Screen.Center + new Vector2(0, 120));
        host.Release();
        // The drag takes the press away from the button, although the button spans the whole
        // content and the pointer never left it.
        Assert.Equal(0, clicks);
        // The content has followed the pointer by 120, and the rest of the range leaves room for
        // coasting that has already begun.
        Assert.InRange(content.AnchoredPosition.Y, 120, 160);

        host.Run(2);
        // The end is at 400, the content's height of 800 less the view's 400.
        Assert.Equal((400, 0), (content.AnchoredPosition.Y, view.Velocity));

        // Two notches at a WheelStep of 50 move the list back by 100, from 400 to 300.
        host.World.Pointer.ReportWheel(2);
        host.Run(1);
        Assert.Equal(300, content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_text_input_takes_typing_between_a_click_on_it_and_a_click_elsewhere()
    {
        using var host = new HeadlessHost();
        var label = new Label("", new TextStyle());
        var input = new TextInput { Label = label, Text = "Failed" };
        host.Show(0, Box("Field").With(input).Holding(new Widget("Text").Stretched().With(label)));

        host.Click(Screen.Center);
        // The 9 is typed and erased again, which leaves 1 and then 18 more digits. Only the first
        // 16 of these 19 characters are kept, and the old text Failed is gone.
        host.World.Pointer.ReportTyped($"19{PointerInput.Backspace}234567890123456789");
        host.Step();
        host.Click(Outside);
        // The click outside has ended the typing, so this backspace must not shorten the text.
        host.World.Pointer.ReportTyped($"{PointerInput.Backspace}");
        host.Step();

        Assert.Equal(("1234567890123456", "1234567890123456"), (input.Text, label.Text));
    }
}
