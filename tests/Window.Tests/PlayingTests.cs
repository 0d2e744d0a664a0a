using Engine.Storage;
using Game.Content.Data;
using Game.Content.Pages;
using Game.Core.Profile;
using Harness;
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>The real program, played with the mouse. Every step waits for pixels or files, never for time.</summary>
public abstract class PlayingTests
{
    private protected const string Title = "Hat Volley";

    private static readonly TimeSpan LevelPatience = TimeSpan.FromMinutes(10);
    private static readonly string[] Interruptions = ["OK", "Buy Rare", "Rescue for ad", "Get reward"];

    private readonly Rehearsal _buttons = new();

    /// <summary>A machine that nobody has used yet, with the build to be played on it.</summary>
    private protected abstract IMachine NewMachine();

    [Fact]
    public void A_new_player_wins_a_level_buys_a_card_changes_the_language_and_finds_it_all_again()
    {
        using var machine = NewMachine();
        using var display = new VirtualDisplay(1024, 768);
        using var game = machine.StartGame(display);
        var window = new ShownWindow(display, Title);
        Assert.Equal([Title], display.ShownTitles());

        ApplyAgeAndPlay(window);
        PlayUntil(window, "Next level");
        Tap(window, "Next level");
        WaitFor(window, "Buy Rare");
        var won = StoredIn(machine.DataFolder).Coins;
        Tap(window, "Buy Rare", "Start", "Pause", "Settings", "Language", "German");
        var preferences = Path.Combine(machine.DataFolder, Preferences.FileName);
        Wait.Until(() => File.ReadAllText(preferences).Contains("German"), () => "The language was not kept");
        Close(machine, game, window);

        using var second = machine.StartGame(display);
        window = new ShownWindow(display, Title);
        Tap(window, "Play");
        WaitFor(window, "Start");
        Close(machine, second, window);

        // The privacy page tells all that the game keeps, so it names each thing that the runs left in the folder.
        var page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, PrivacyPage.FileName));
        var kept = Directory.EnumerateFileSystemEntries(machine.DataFolder).Select(Path.GetFileName).ToList();
        Assert.All(kept, name => Assert.Contains($"<code>{name}", page));

        using var stored = HeadlessGame.Start(dataFolder: machine.DataFolder);
        // No volley threw with the card, so its coins came back when the window was closed.
        Assert.Equal((2, "German", won), (stored.Level, Localization.CurrentLanguage, stored.Coins));
        Assert.InRange(won, 150, int.MaxValue);
    }

    [Fact]
    public void A_win_closed_on_the_new_hat_screen_is_kept_whole_and_a_kill_there_would_keep_its_level_and_hats()
    {
        using var machine = NewMachine();
        using var display = new VirtualDisplay(1024, 768);
        using var game = machine.StartGame(display);
        var window = new ShownWindow(display, Title);

        ApplyAgeAndPlay(window);
        PlayUntil(window, "OK");

        // Every file is replaced whole, so this is what a kill would leave now: all of the win but its reward.
        var killed = StoredIn(machine.DataFolder);
        Close(machine, game, window);

        var reward = GameData.Settings.NewLevelSettings.GetLevelReward(1);
        Assert.Equal(killed with { Coins = killed.Coins + reward }, StoredIn(machine.DataFolder));
        Assert.Equal(2, killed.Level);
        Assert.NotEmpty(killed.Hats);
    }

    [Fact]
    public void A_win_on_a_disk_that_fills_during_the_level_is_kept_whole_when_it_is_freed_on_the_new_hat_screen()
    {
        using var machine = NewMachine();
        using var disk = SmallDisk.MountOver(machine.DataFolder);
        using var display = new VirtualDisplay(1024, 768);
        using var game = machine.StartGame(display);
        var window = new ShownWindow(display, Title);
        ApplyAgeAndPlay(window);
        WaitFor(window, "Pause");

        disk.Fill();
        PlayUntil(window, "OK");
        disk.Free();
        ClickUntil(window, () => TakeOffered(window, "OK"), "Next level");
        Tap(window, "Next level");
        WaitFor(window, "Start");
        Close(machine, game, window, afterAFullDisk: true);

        var stored = StoredIn(machine.DataFolder);
        Assert.Equal(2, stored.Level);
        Assert.NotEmpty(stored.Hats);
        Assert.Contains(stored.Worn, stored.Hats, StringComparison.Ordinal);
        Assert.InRange(stored.Coins, GameData.Settings.NewLevelSettings.GetLevelReward(1), int.MaxValue);
    }

    [Fact]
    public void Settings_and_a_language_chosen_on_a_full_disk_are_written_soon_after_it_is_freed()
    {
        using var machine = NewMachine();
        using var disk = SmallDisk.MountOver(machine.DataFolder);
        using var display = new VirtualDisplay(1024, 768);
        using var game = machine.StartGame(display);
        var window = new ShownWindow(display, Title);
        ApplyAgeAndPlay(window);

        // A write that fails takes away the temporary file that it began; one that works renames it.
        var failed = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(machine.DataFolder, Preferences.FileName + ".tmp");
        watcher.Deleted += (_, _) => failed.TrySetResult();
        watcher.EnableRaisingEvents = true;

        disk.Fill();
        Tap(window, "Pause", "Settings", "Sound");

        // The player reads why the sound cannot be kept, and taps the notice away.
        TapAwayNotice(window);
        Tap(window, "Language", "German");
        var preferences = Path.Combine(machine.DataFolder, Preferences.FileName);
        Assert.True(failed.Task.Wait(Wait.Patience), "The language was not tried");
        Assert.DoesNotContain("German", File.ReadAllText(preferences), StringComparison.Ordinal);

        // Nothing else changes: the game tries again by itself.
        disk.Free();
        Wait.Until(() => File.ReadAllText(preferences).Contains("German"), () => "The language was not written");
        Close(machine, game, window, afterAFullDisk: true);

        var stored = StoredIn(machine.DataFolder);
        Assert.Equal(("German", false), (stored.Language, stored.Sound));
    }

    /// <summary>What a start finds in a copy of the folder, so that the program that uses it is left alone.</summary>
    private protected static Stored StoredIn(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("stored-");
        try
        {
            // The saves and the age; the log and the lock stay with the program.
            var saves = Directory.GetFiles(Path.Combine(folder, "GameData"))
                .Select(file => Path.Combine("GameData", Path.GetFileName(file)));
            foreach (var file in saves.Append(Preferences.FileName))
            {
                var target = Path.Combine(copy.FullName, file);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(Path.Combine(folder, file), target);
            }

            using var stored = HeadlessGame.Start(dataFolder: copy.FullName);
            var hats = stored.Resolve<HatCollection>();
            var owned = hats.GetAllEntries().Where(hat => hats.GetCount(hat) > 0).Select(hat => $"{hat} {hats.GetCount(hat)}");
            var worn = stored.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat).Current.Value;
            var sound = stored.Resolve<ISettingsService>().SoundEnabled.Value;
            return new(stored.Level, stored.Coins, string.Join(", ", owned), worn, Localization.CurrentLanguage, sound);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    /// <param name="afterAFullDisk">
    /// Allows the errors of saves that failed, and asks for the line that says that they are written.
    /// </param>
    private protected static void Close(IMachine machine, RunningProgram game, ShownWindow window, bool afterAFullDisk = false)
    {
        window.Close();
        Assert.Equal(0, game.WaitForExit());
        var log = File.ReadLines(Path.Combine(machine.DataFolder, "log.txt")).ToList();
        Assert.DoesNotContain(log, line => line.StartsWith("error", StringComparison.Ordinal)
            && !(afterAFullDisk && line.Contains("Could not write", StringComparison.Ordinal)));
        var recovered = log.Any(line => line.Contains("every save that had failed is written", StringComparison.Ordinal));
        Assert.Equal(afterAFullDisk, recovered);
    }

    // Throws to and fro, at a height where no screen has a button, and takes whatever else it is offered on the way.
    private void PlayUntil(ShownWindow window, string end)
    {
        WaitFor(window, "Pause");
        var throws = 0;
        ClickUntil(window, Act, end, LevelPatience);

        void Act()
        {
            // The win screen's main button stands a little lower than these, so a late click on their top edge misses it.
            if (Array.Find(Interruptions, button => button != end && _buttons[button].IsShownIn(window)) is { } offered)
                _buttons[offered].ClickTopEdge(window);
            else
                window.Click(60 + throws++ * 137 % 600, 640);
        }
    }

    // On its top edge, since a late click on it would otherwise take the button that stands below it on the next screen.
    private void TakeOffered(ShownWindow window, string button)
    {
        if (_buttons[button].IsShownIn(window))
            _buttons[button].ClickTopEdge(window);
    }

    /// <summary>What a new player does first: answers the age question, and presses Play.</summary>
    private void ApplyAgeAndPlay(ShownWindow window)
    {
        ClickUntil(window, () => window.Click(_buttons.AgeMark.X, _buttons.AgeMark.Y), "Apply age");
        Tap(window, "Apply age", "Play");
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

    private protected void WaitFor(ShownWindow window, string button) =>
        Wait.Until(() => _buttons[button].IsShownIn(window), () => $"\"{button}\" is not on the screen");

    private void TapAwayNotice(ShownWindow window)
    {
        Wait.Until(() => _buttons.RedNotice.IsShownIn(window), () => "No notice came");
        _buttons.RedNotice.Click(window);
        Wait.Until(() => !_buttons.RedNotice.IsShownIn(window), () => "The notice was not tapped away");
    }

    private protected void Tap(ShownWindow window, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            WaitFor(window, button);
            _buttons[button].Click(window);
        }
    }

    private protected sealed record Stored(int Level, int Coins, string Hats, string Worn, string Language, bool Sound);
}
