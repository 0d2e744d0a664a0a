/*
 * Tests TouchPanel, which turns pointer events on a target widget into touch state and down and up
 * events. NewPanel builds the canvas, and the host plays the pointer. The host must step after a
 * change to the scene before the panel's state is checked.
 */
using Engine.UI;
using GeneralKit.UI;

namespace Packages.Tests.GeneralKit;

public sealed class TouchPanelTests
{
    [Theory]
    [InlineData("lifted", false)]
    [InlineData("dragged out", false)]
    [InlineData("covered", true)]
    [InlineData("target hidden", true)]
    [InlineData("panel disabled", true)]
    public void A_touch_ends_once_and_says_whether_the_player_ended_it(string ending, bool interrupted)
    {
        using var host = new HeadlessHost();
        var panel = NewPanel(host);
        var events = new List<string>();
        panel.OnTouchDown.Listen(() => events.Add($"down {panel.GetTouchDown()}"));
        panel.OnTouchUp.Listen(() => events.Add($"up {panel.GetTouchUp()}"));

        host.Press(Screen.Center);
        // GetTouchDown was true inside the event and is false again once the press is done, while
        // GetTouch lasts.
        Assert.Equal((true, false), (panel.GetTouch(), panel.GetTouchDown()));

        // Lifting or dragging off the target is the player's doing. Covering, hiding or disabling
        // takes the touch away and counts as an interruption.
        Action end = ending switch
        {
            "lifted" => host.Release,
            "dragged out" => () => host.MoveTo(Vector2.One),
            "covered" => () => host.Add(Canvas.Create("Dialog", 1).With(new Image())),
            "target hidden" => () => panel.TargetPanel.Active = false,
            _ => () => panel.Enabled = false,
        };
        end();
        host.Step();
        Assert.Equal((false, interrupted), (panel.GetTouch(), panel.WasInterrupted));

        // The touch is over by now, so this release must not add a second "up".
        host.Release();
        Assert.Equal(["down True", "up True"], events);
    }

    [Fact]
    public void Screen_points_are_measured_down_from_the_top()
    {
        using var host = new HeadlessHost();
        var panel = NewPanel(host);
        panel.TargetPanel.Position = new Vector3(300, 500, 0);

        // The target is 200 by 100 around (300, 500), so its left edge is 200 and its top is 550
        // from the bottom. On a screen 1280 high that is 730 from the top.
        Assert.Equal(new Rect(200, 730, 200, 100), TouchPanel.RectTransformToScreenSpace(panel.TargetPanel));
        // Halfway across and on the top edge, hence 0.5 and 0.
        Assert.Equal(new Vector2(0.5f, 0), panel.ScreenSpaceToRelative(new Vector2(300, 730)));
    }

    [Fact]
    public void A_destroyed_panel_empties_the_trigger_of_its_target()
    {
        using var host = new HeadlessHost();
        var panel = NewPanel(host);
        // This handler is the test's own, and it goes together with those of the panel.
        var trigger = panel.TargetPanel.Get<EventTrigger>().On(PointerEventType.Click, _ => { });

        panel.Owner.Destroy();
        host.Step();

        Assert.Empty(trigger.Entries);
    }

    /// <summary>
    /// The panel sits on its own object beside the target, so either can be hidden or destroyed
    /// while the other stays. The step lets the panel start before a test uses it.
    /// </summary>
    private static TouchPanel NewPanel(HeadlessHost host)
    {
        var target = new Widget("Target", 200, 100).With(new Image());
        var panel = new TouchPanel { TargetPanel = target };
        host.Add(Canvas.Create("Touch").With(new EventSystem()).Holding(target, new SceneObject("Panel").With(panel)));
        host.Step();
        return panel;
    }
}
