/*
 * Runs the probe program on a virtual display and checks it from outside, by the colours in its
 * window and the lines it logs. The constructor starts display, probe and window in that order for
 * each test, and Dispose ends them. Expect compares colours at places of the test card, while
 * WaitFor follows what InputLogger writes.
 */
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The window and the renderer, seen through the probe's test card.</summary>
public sealed class HostTests : IDisposable
{
    private const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Yellow = 0xFFFF00, White = 0xFFFFFF, Border = 0x808080;

    /// <summary>
    /// Places are in card units, 720 by 1280 with y upwards from the bottom, whatever the window's
    /// size. A point (x, y) of the scene's plane lies at (360 + 100x, 640 + 100y), so the tile at
    /// (2, 2) has its middle at (560, 840).
    /// </summary>
    private static readonly (string What, int X, int Y, int Color)[] Card =
    [
        ("background", 360, 640, Blue),
        ("scenery in front of a model", 185, 840, Green),
        ("the model beside the scenery", 235, 840, Red),
        ("a model in front of a sprite", 535, 840, Red),
        ("the sprite beside the model", 485, 840, Green),
        ("a badge over the model that is in front of it", 590, 810, White),
        ("a translucent model", 360, 440, 0x800080),
        ("top of a sprite", 160, 465, Red),
        ("bottom of a sprite", 160, 415, Green),
        ("top of a canvas picture", 560, 165, Red),
        ("bottom of a canvas picture", 560, 115, Green),
    ];

    private readonly VirtualDisplay _display = new();
    private readonly RunningProgram _probe;
    private readonly ShownWindow _window;

    public HostTests()
    {
        _probe = new RunningProgram("Window.Probe", _display);
        // InputLogger writes this in frame 2, so the window is looked for once the probe is
        // drawing frames.
        _probe.WaitFor("info: ready");
        _window = new ShownWindow(_display, "Probe");
    }

    public void Dispose()
    {
        // The probe goes first, as it runs on the display.
        _probe.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void The_picture_and_the_pointer_keep_their_places_in_a_window_of_any_shape()
    {
        Expect(Card);

        // The card keeps its shape: in 1000 by 640 it is drawn at half size, 360 by 640, which
        // leaves 320 pixels of border on either side. Hence x = -10 is border and x = 710 still
        // background.
        _window.Resize(1000, 640);
        Expect([.. Card, ("left border", -10, 640, Border), ("right edge", 710, 640, Blue)]);
        // Given in card units, so the probe must report the same numbers although the window is
        // just 640 pixels high.
        _window.Click(100, 1000);
        _probe.WaitFor("info: down 100 1000");

        // Now the width limits the card to half size, and the borders are above and below.
        _window.Resize(360, 1100);
        Expect(("top border", 360, 1290, Border), ("bottom edge", 360, 10, Blue), Card[1], Card[^1]);
        _window.Click(600, 200);
        _probe.WaitFor("info: down 600 200");
    }

    [Fact]
    public void A_model_and_scenery_that_change_are_drawn_anew()
    {
        // Waiting for the first colours makes sure that both were drawn before the click changes
        // them.
        Expect(("model", 560, 840, Red), ("scenery", 560, 1040, Green));
        _window.Click(360, 640);
        Expect(("model", 560, 840, Yellow), ("scenery", 560, 1040, Yellow));
    }

    [Fact]
    public void Clicks_far_shorter_than_a_frame_are_each_seen_once_and_so_are_wheel_and_keys()
    {
        _window.Focus();
        _window.MoveMouse(360, 640);
        for (var clicks = 1; clicks <= 20; clicks++)
        {
            // The probe sleeps 30 ms in each frame, so press and release can fall between two
            // polls. Waiting for the release before the next click keeps the clicks apart.
            _display.Do("click", 1);
            _probe.WaitFor("info: up", clicks);
        }

        // Button 4 is a turn of the wheel in X11, not a press.
        _display.Do("click", 4);
        _probe.WaitFor("info: wheel 1");
        _display.Do("key", 7, "BackSpace");
        _probe.WaitFor("info: typed 7");
        _probe.WaitFor("info: erased");
        // An exact count, so a press that was seen twice fails as much as a lost one.
        Assert.Equal(20, _probe.Lines.Count(line => line == "info: down 360 640"));
    }

    [Fact]
    public void Minimising_gives_the_pause_notice_and_restoring_takes_it_back()
    {
        _window.SetMinimized(true);
        _probe.WaitFor("info: paused True");
        _window.SetMinimized(false);
        _probe.WaitFor("info: paused False");
        // The picture must also come back whole after the window was hidden.
        Expect(Card);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("display")]
    public void However_the_run_is_ended_the_world_hears_of_it_before_the_program_exits(string how)
    {
        // The close box and the loss of the display have calls of their own; the other names are
        // signals sent to the process.
        switch (how)
        {
            case "close":
                _window.Close();
                break;
            case "display":
                _display.Vanish();
                break;
            default:
                _probe.Signal(how);
                break;
        }

        Assert.Equal(0, _probe.WaitForExit());
        _probe.WaitFor("info: ending");

        // The folder stays locked through the world's end and the taking down of its scenes, where the last saves are made;
        // the display's loss ends the process right after the world's end.
        _probe.WaitFor("info: folder locked True", how == "display" ? 1 : 2);
        // The wait above is content with enough True lines, so a False among them has to be ruled
        // out here.
        Assert.DoesNotContain("info: folder locked False", _probe.Lines);
    }

    /// <summary>
    /// Each spot is polled until its colour is right, since drawing lags behind a resize or a
    /// click. The message is built from a fresh reading, so it names the colour then on the screen.
    /// </summary>
    private void Expect(params (string What, int X, int Y, int Color)[] spots)
    {
        foreach (var (what, x, y, color) in spots)
            Wait.Until(
                () => IsNear(_window.ColorAt(x, y), color), () => $"{what}: {_window.ColorAt(x, y):X6} instead of {color:X6}");
    }

    /// <summary>
    /// Compares byte by byte, allowing a rounding error of 2 in each: 0x7F007F passes for 0x800080,
    /// though as whole numbers they are 65537 apart.
    /// </summary>
    private static bool IsNear(int seen, int wanted) =>
        BitConverter.GetBytes(seen).Zip(BitConverter.GetBytes(wanted)).All(
            channel => Math.Abs(channel.First - channel.Second) <= 2);
}
