using Engine.Storage;
using Harness;
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The real program, played with the mouse. Every step waits for pixels or files, never for time.</summary>
public sealed class PlayingTests : IDisposable
{
    private const string Program = "HatVolley";
    private const string Title = "Hat Volley";

    private static readonly TimeSpan LevelPatience = TimeSpan.FromMinutes(10);
    private static readonly string[] Interruptions = ["OK", "Buy Rare", "Rescue for ad", "Get reward"];

    private readonly Rehearsal _buttons = new();
    private readonly VirtualDisplay _display = new(1024, 768);

    public void Dispose() => _display.Dispose();

    [Fact]
    public void A_new_player_wins_a_level_buys_a_card_changes_the_language_and_finds_it_all_again()
    {
        using var game = new RunningProgram(Program, _display);
        var window = new ShownWindow(_display, Title);
        var folder = Path.Combine(game.UserData, Program);

        ClickUntil(window, () => window.Click(_buttons.AgeMark.X, _buttons.AgeMark.Y), "Apply age");
        Tap(window, "Apply age", "Play");
        WinTheLevel(window);
        Tap(window, "Next level", "Buy Rare", "Start", "Pause", "Settings", "Language", "German");
        var preferences = Path.Combine(folder, Preferences.FileName);
        Wait.Until(() => File.ReadAllText(preferences).Contains("German"), () => "The language was not kept");
        Close(game, window);

        using var second = new RunningProgram(Program, _display, variable: ("XDG_DATA_HOME", game.UserData));
        window = new ShownWindow(_display, Title);
        Tap(window, "Play");
        WaitFor(window, "Start");
        Close(second, window);

        using var stored = HeadlessGame.Start(dataFolder: folder);
        Assert.Equal((2, "German"), (stored.Level, Localization.CurrentLanguage));
        Assert.InRange(stored.Coins, 1, 149);
    }

    private static void Close(RunningProgram game, ShownWindow window)
    {
        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    // Throws to and fro, at a height where no screen has a button, and takes whatever it is offered on the way.
    private void WinTheLevel(ShownWindow window)
    {
        WaitFor(window, "Pause");
        var throws = 0;
        ClickUntil(window, Act, "Next level", LevelPatience);

        void Act()
        {
            // The win screen's main button stands a little lower than these, so a late click on their top edge misses it.
            if (Array.Find(Interruptions, button => _buttons[button].IsShownIn(window)) is { } offered)
                _buttons[offered].ClickTopEdge(window);
            else
                window.Click(60 + throws++ * 137 % 600, 640);
        }
    }

    private void ClickUntil(ShownWindow window, Action click, string button, TimeSpan? patience = null) => Wait.Until(
        () =>
        {
            var isShown = _buttons[button].IsShownIn(window);
            if (!isShown)
                click();
            return isShown;
        },
        () => $"\"{button}\" never came",
        patience);

    private void WaitFor(ShownWindow window, string button) =>
        Wait.Until(() => _buttons[button].IsShownIn(window), () => $"\"{button}\" is not on the screen");

    private void Tap(ShownWindow window, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            WaitFor(window, button);
            _buttons[button].Click(window);
        }
    }
}
