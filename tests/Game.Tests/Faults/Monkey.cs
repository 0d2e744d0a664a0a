using Engine.UI;
using Game.Core;
using Harness;

namespace Game.Tests.Faults;

/// <summary>Works the pointer without sense. It mostly leaves a level alone between throws, or none would ever end.</summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    private readonly RandomSource _whim = new(-seed);

    /// <summary>How often, from 0 to 1, it does something else in a level than to throw or look on.</summary>
    public required float Restlessness { get; init; }

    private HeadlessHost Host => game.Host;

    public void Act()
    {
        if (game.Screen == GameScreen.Level && _whim.Range(0f, 1f) > Restlessness)
        {
            game.ThrowAt(_whim.Range(-3f, 3f), _whim.Range(0f, 9f));
            Host.Step(_whim.Range(0, 60));
            return;
        }

        Action[] antics = [Click, Click, Click, Click, DoubleClick, ClickAbout, Drag, Hold, TurnWheel, Wait, Stutter, Minimize];
        antics[_whim.Range(0, antics.Length)]();
        Host.Step(_whim.Range(0, 20));
    }

    private void Click() => Host.Click(Target());

    private void DoubleClick()
    {
        var target = Target();
        for (var clicks = _whim.Range(2, 5); clicks > 0; clicks--)
        {
            Host.Click(target);
            Host.Step(_whim.Range(0, 10));
        }
    }

    /// <summary>Clicks several things within a single frame, though the first click may change the screen.</summary>
    private void ClickAbout()
    {
        foreach (var target in new[] { Target(), Target(), Target() })
        {
            Host.World.Pointer.ReportMove(target);
            Host.World.Pointer.ReportButton(down: true);
            Host.World.Pointer.ReportButton(down: false);
        }

        Host.Step(6);
    }

    private void Drag()
    {
        var (from, to, frames) = (Target(), Target(), _whim.Range(1, 30));
        Host.Press(from);
        for (var frame = 1f; frame <= frames; frame++)
            Host.MoveTo(Vector2.Lerp(from, to, frame / frames));
        Host.Release();
    }

    private void Hold()
    {
        Host.Press(Target());
        Wait();
        Host.Release();
    }

    private void TurnWheel()
    {
        Host.MoveTo(Target());
        Host.World.Pointer.ReportWheel(_whim.Range(-8, 9));
    }

    private void Wait() => Host.Run(_whim.Range(0f, 3f));

    private void Stutter()
    {
        for (var frames = _whim.Range(1, 20); frames > 0; frames--)
            Host.World.Step(MathF.Pow(10, _whim.Range(-4f, 0f)));
    }

    private void Minimize()
    {
        Host.World.NotifyPause(true);
        Host.World.NotifyPause(false);
        Host.World.Step(_whim.Range(0f, 200f));
    }

    /// <summary>Mostly a button, be it covered or on its way out; otherwise anywhere on the screen or just off it.</summary>
    private Vector2 Target()
    {
        var buttons = _whim.Range(0, 4) switch
        {
            0 => [],
            1 => game.FindAll<Button>().Where(button => button.IsRunning).ToList(),
            _ => game.ReachableButtons().ToList(),
        };
        return buttons.Count > 0
            ? buttons[_whim.Range(0, buttons.Count)].Widget.ScreenRect.Center
            : new Vector2(_whim.Range(-0.1f, 1.1f) * Screen.Width, _whim.Range(-0.1f, 1.1f) * Screen.Height);
    }
}
