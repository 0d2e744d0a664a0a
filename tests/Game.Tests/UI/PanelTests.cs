/*
 * Drives panels and groups through showing and hiding, and checks the order of their states, what
 * is drawn and who gets the clicks. NewPanel gives a panel that already stands on screen, with one
 * sheet over the whole canvas. Animations advance only while the host runs, so calls made without
 * a wait between them fall into the same animation, which is where the order matters.
 */
using Engine.UI;
using Game.UI.Animations;
using Game.UI.Panels;
using static Game.UI.Panels.UIPanelState;

namespace Game.Tests.UI;

public sealed class PanelTests
{
    /// <summary>
    /// A call is "show" or "hide", with "!" to skip the animation, and "wait" runs 0.4 seconds. In
    /// the last case "hide!" comes during the show animation, so the panel first reaches OnScreen
    /// and then goes OffScreen without a hide animation.
    /// </summary>
    [Theory]
    [InlineData("show show! wait", new UIPanelState[0])]
    [InlineData("hide hide! wait", new[] { HideAnimation, OffScreen })]
    [InlineData("hide! hide show!", new[] { OffScreen, OnScreen })]
    [InlineData("hide show wait", new[] { HideAnimation, OffScreen, ShowAnimation, OnScreen })]
    [InlineData("hide! show hide! wait", new[] { OffScreen, ShowAnimation, OnScreen, OffScreen })]
    public void A_panel_finishes_one_animation_before_it_turns_round(string calls, UIPanelState[] expected)
    {
        using var host = new HeadlessHost();
        var panel = NewPanel(host);
        var states = new List<UIPanelState>();
        // The state hands a new listener its current value first; that one is skipped, so only
        // changes are listed.
        panel.State.Skip(1).Listen(states.Add);
        Time.Scale = 0;

        foreach (var call in calls.Split(' '))
        {
            if (call == "wait")
                host.Run(0.4f);
            else
                (call[0] == 's' ? (Action<bool>)panel.Show : panel.Hide)(call.EndsWith('!'));
        }

        Assert.Equal(expected, states);
        // The sheet is the only thing that can be drawn, so a panel on screen means exactly one
        // fully opaque item, and any other state must not give that.
        Assert.Equal(panel.State.Value == OnScreen, Canvases.Current.Collect() is [{ Tint.A: 1 }]);
    }

    /// <summary>
    /// The hide is asked for from inside the change to ShowAnimation, before Show has returned, and
    /// must not be lost.
    /// </summary>
    [Fact]
    public void A_panel_sent_away_as_it_begins_to_show_stays_away()
    {
        using var host = new HeadlessHost();
        var panel = NewPanel(host);
        panel.Hide(skipAnimation: true);
        panel.State.Where(state => state == ShowAnimation).Listen(() => panel.Hide(skipAnimation: false));

        panel.Show(skipAnimation: false);
        host.Run(1);

        Assert.Equal(OffScreen, panel.State.Value);
    }

    [Fact]
    public void A_leaving_panel_drops_behind_and_swallows_the_second_click()
    {
        using var host = new HeadlessHost();
        var (panel, clicked) = (NewPanel(host), new List<string>());
        host.Add(Canvas.Create("Beneath").With(new Image(), new Button()));
        panel.Panel.Get<Button>().OnClick.Listen(() => panel.Hide(skipAnimation: false));
        Button.OnAnyClick.Listen(button => clicked.Add(button.Owner.Name));

        // No wait between the clicks: the second comes while the sheet is leaving, and must reach
        // neither it nor the button beneath.
        host.Click(Screen.Center);
        host.Click(Screen.Center);
        Assert.Equal(["Sheet"], clicked);
        // The lower of the two sorting orders given in NewPanel.
        Assert.Equal(1, panel.Owner.FindAll<Canvas>().Single().SortingOrder);

        host.Run(0.4f);
        host.Click(Screen.Center);
        Assert.Equal(["Sheet", "Beneath"], clicked);
    }

    [Fact]
    public void A_group_lets_the_pointer_through_as_it_leaves_and_only_a_current_one_can_leave()
    {
        using var host = new HeadlessHost();
        var (first, second) = (new Widget("First").With(new CanvasGroup()), new Widget("Second").With(new CanvasGroup()));
        var switcher = new GroupUIAnimationSwitcher { Animation = new ScaleUIAnimation() };
        var callbacks = new List<string>();

        switcher.SetupStartGroup(first);
        switcher.ShowAnimationGroup(second, () => callbacks.Add("shown"));
        // The group before disappears at once; only the new one is animated.
        Assert.Equal(Vector3.Zero, first.LocalScale);
        host.Run(0.4f);
        switcher.HideAnimationCurrentGroup(() => callbacks.Add("hidden"));
        Assert.False(second.Get<CanvasGroup>().BlocksPointer);
        host.Run(0.4f);
        // No group is current any more, so this callback must never run.
        switcher.HideAnimationCurrentGroup(() => callbacks.Add("hidden again"));
        host.Run(0.4f);
        // Brings back what the hiding changed: full scale, and a group that blocks the pointer
        // again.
        switcher.ShowGroup(second);

        Assert.Equal(["shown", "hidden"], callbacks);
        Assert.Equal((Vector3.One, true), (second.LocalScale, second.Get<CanvasGroup>().BlocksPointer));
    }

    /// <summary>
    /// The sheet is stretched, so a click at the screen's centre hits it. The step at the end lets
    /// the panel start before a test listens to it.
    /// </summary>
    private static DefaultUIPanel NewPanel(HeadlessHost host)
    {
        var sheet = new Widget("Sheet").Stretched().With(new Image(), new Button());
        var canvas = Canvas.Create("Canvas").Holding(sheet);
        var panel = new DefaultUIPanel { Panel = sheet, Animation = new FadeUIAnimation() };
        var controller = new UIPanelCanvasController { Canvas = canvas.Get<Canvas>(), Settings = new(1, 2) };
        host.Add(new SceneObject("Panel").With(new EventSystem(), panel, controller).Holding(canvas));
        host.Step();
        return panel;
    }
}
