/*
 * Checks what the player is told when saves fail or damaged files are found at start. Some tests
 * break a real small disk mounted over the data folder, others make the host refuse writes, and
 * others spoil save files and reopen the game. The tests then read the message on show, either at
 * chosen moments or frame by frame through ShownMessages, and compare it with the translated
 * notice.
 */
using Engine.Storage;
using Engine.UI;
using Game.Content;
using Game.Content.Data;
using Game.Core.Loading;
using Game.Core.Profile;
using Game.UI.Popup;
using Harness;

namespace Game.Tests.Faults;

/// <summary>A player whose progress is not what it was, or will not be kept, is told so once, and why.</summary>
public sealed class StorageNoticeTests
{
    private static readonly string[] Saves = ["Level", "Coins", "GameSettings", "Customization", "HatCollection", "HatBackup"];

    [Theory]
    [InlineData("full", "storage_full")]
    [InlineData("read-only", "storage_not_writable")]
    public void The_first_failed_save_of_a_run_says_why_and_saving_resumes_when_it_can(string trouble, string notice)
    {
        // Declared before the game, so it is disposed after it: the disk is still there while the
        // game shuts down.
        using var folder = new SmallDiskFolder();
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100), dataFolder: folder.Path);
        Assert.Null(game.Message());
        folder.Break(trouble);

        game.Tap("Settings");
        game.Tap("Sound");
        Assert.Equal(Localization.Translate(notice), game.Message());

        game.Host.Run(3);
        // This save fails as well, but the first notice has already been given, so no second one
        // may appear.
        game.Tap("Music");
        game.Settle();
        Assert.Null(game.Message());

        folder.Mend(trouble);
        game.Tap("Vibration");
        // Drops only the log lines that the failed writes were expected to leave; others stay in
        // the log.
        game.Host.Lines.RemoveAll(line => line.Message.Contains("Could not write"));
        game.Reopen();
        var settings = game.Resolve<ISettingsService>();
        // Sound and music were switched off while the disk was broken and only vibration after it
        // was mended, so the saving that resumes has to carry the earlier changes too.
        Assert.Equal(
            (false, false, false),
            (settings.SoundEnabled.Value, settings.MusicEnabled.Value, settings.VibrationEnabled.Value));
        Assert.Null(game.Message());
    }

    [Fact]
    public void A_save_that_fails_after_saving_has_recovered_is_told_again()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100));
        game.Tap("Settings");
        var shown = new ShownMessages(game);

        game.Host.FailingWrites = StorageProblem.Full;
        game.Tap("Sound");
        // Watches for the whole course of the notice, so the next tap comes when it has run out.
        shown.Watch(Course(Localization.Translate("storage_full")));
        game.Tap("Music");
        shown.Watch(6);
        game.Host.FailingWrites = null;
        // Nothing is tapped during these six seconds, so a save that succeeds in them comes from
        // the game itself.
        shown.Watch(6);
        game.Host.FailingWrites = StorageProblem.NotWritable;
        game.Tap("Vibration");
        shown.Watch(Course(Localization.Translate("storage_not_writable")));
        game.Host.FailingWrites = null;
        game.Host.Lines.RemoveAll(line => line.Message.Contains("Could not write"));

        string[] told = ["storage_full", "storage_not_writable"];
        // Compares the whole list in order, so a repeat caused by the Music tap would fail here as
        // well as a missing notice.
        Assert.Equal(told.Select(Localization.Translate), shown.Told);
    }

    [Theory]
    [InlineData("GameData/Level GameData/Coins")]
    [InlineData("preferences.txt")]
    public void Files_set_aside_at_start_are_told_once_in_front_of_whatever_shows(string files)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100));
        var paths = files.Split(' ').Select(file => Path.Combine(game.Host.DataFolder, file)).ToList();
        // Emptied first because OpenWrite keeps the old bytes. The file is then stretched to 3
        // GiB, or 3,221,225,472 bytes, which is more than one byte array can hold, so a load that
        // reads it whole would fail.
        File.WriteAllBytes(paths[0], []);
        using (var huge = File.OpenWrite(paths[0]))
            huge.SetLength(3L << 30);
        paths.Skip(1).ToList().ForEach(path => File.WriteAllText(path, "not a save"));

        game.Reopen();
        Assert.Equal(Localization.Translate("storage_set_aside"), game.Message());
        Assert.True(IsInFront(game.Find<MessagePopupController>()));
        // The age screen is expected exactly when the preferences file is among those spoilt;
        // losing the level and coins must not bring it up.
        Assert.Equal(files.Contains(Preferences.FileName), game.FindAll<Canvas>().Any(IsTheAgeScreen));
        // Setting aside means the damaged file is kept under its name plus the suffix, not
        // deleted.
        Assert.All(paths, path => Assert.True(File.Exists(path + StoredFile.DamagedSuffix)));

        game.Host.Run(Course(Localization.Translate("storage_set_aside")));
        Assert.Null(game.Message());
        game.Reopen();
        Assert.Null(game.Message());
    }

    [Fact]
    public void A_notice_waits_for_the_one_before_it()
    {
        using var folder = new SmallDiskFolder();
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100), dataFolder: folder.Path);
        File.WriteAllText(SavePath(game, "Coins"), "not a save");
        // With a spoilt save and a full disk, the reopening has two things to tell; the spoilt
        // save must come first.
        folder.Break("full");

        game.Reopen();
        Assert.Equal(Localization.Translate("storage_set_aside"), game.Message());

        // The disk is mended while the first notice still shows, so the second must be told
        // although its cause has passed.
        folder.Mend("full");
        game.Host.Lines.RemoveAll(line => line.Message.Contains("Could not write"));

        // Passes over both the first notice and any frames without a message between the two.
        game.Host.RunUntil(() => game.Message() is { } shown && shown != Localization.Translate("storage_set_aside"));
        Assert.Equal(Localization.Translate("storage_full"), game.Message());
    }

    [Fact]
    public void A_notice_found_at_start_waits_until_the_loading_screen_has_gone()
    {
        var folder = Directory.CreateTempSubdirectory("hat-volley-").FullName;
        // This game only fills the folder with valid saves, and is gone before one of them is
        // spoilt.
        HeadlessGame.Start(Profile.AtLevel(3, coins: 100), dataFolder: folder).Dispose();
        File.WriteAllText(Path.Combine(folder, "GameData", "Coins"), "not a save");

        using var host = new HeadlessHost(dataFolder: folder);
        HatVolleyGame.Launch();
        // Stops at the first frame in which a popup is active, so the next check sees the loading
        // screen as it was at that very moment.
        host.RunUntil(() => host.World.Stage.FindAll<MessagePopupController>().Any(popup => popup.Container.Active), timeout: 5);
        Assert.All(host.World.Stage.FindAll<LoadingScreenPanel>(), loading => Assert.False(loading.Canvas.Owner.Active));
        Assert.Empty(host.Errors);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The seconds from a notice's first frame to its last.</summary>
    private static float Course(string notice) =>
        GameData.MessagePopup.NoticeShowTime(notice) + 2 * GameData.MessagePopup.ScaleTime;

    private static string SavePath(HeadlessGame game, string file) => Path.Combine(game.Host.DataFolder, "GameData", file);

    /// <summary>Whether what is drawn last in the middle of the popup is the popup.</summary>
    private static bool IsInFront(MessagePopupController popup)
    {
        var middle = ((Widget)popup.Container).ScreenRect.Center;
        // The quads are taken in drawing order, so the last one that covers the point is what the
        // player sees there.
        var front = Canvases.Current.Collect().ToArray().Last(quad => Covers(quad, middle));
        return front.Picture == popup.Background.Picture || front.Picture == popup.Text.Block.Picture;
    }

    /// <summary>
    /// The clip is tested in screen coordinates, the quad in its own. A 10 by 4 quad moved to (100,
    /// 50) turns the point (103, 52) into (3, 2), which is inside. A transform that cannot be
    /// inverted covers nothing.
    /// </summary>
    private static bool Covers(CanvasQuad quad, Vector2 point) =>
        quad.Clip.Contains(point) && Matrix3x2.Invert(quad.Transform, out var toBox)
        && Vector2.Transform(point, toBox) is { X: >= 0, Y: >= 0 } inBox && inBox.X <= quad.Size.X && inBox.Y <= quad.Size.Y;

    private static bool IsTheAgeScreen(Canvas canvas) => canvas is { IsRunning: true, Owner.Name: "Age screen" };

    /// <summary>A data folder on a small disk of its own, which fills, or is made read-only, and is mended again.</summary>
    private sealed class SmallDiskFolder : IDisposable
    {
        private readonly SmallDisk _disk;

        public SmallDiskFolder()
        {
            // Path is set by its initializer before this body runs, so the directory already
            // exists. When mounting throws, the caller gets no object to dispose, so the directory
            // has to be removed here.
            try
            {
                _disk = SmallDisk.MountOver(Path);
            }
            catch
            {
                Directory.Delete(Path);
                throw;
            }
        }

        public string Path { get; } = Directory.CreateTempSubdirectory("notices-").FullName;

        public void Break(string trouble)
        {
            if (trouble == "full")
                _disk.Fill();
            else
                _disk.MakeReadOnly(true);
        }

        public void Mend(string trouble)
        {
            if (trouble == "full")
                _disk.Free();
            else
                _disk.MakeReadOnly(false);
        }

        public void Dispose()
        {
            // The disk goes first, because the directory it is mounted over is deleted next.
            _disk.Dispose();
            Directory.Delete(Path, recursive: true);
        }
    }

    /// <summary>Each message that comes up while the game runs, but for those that come and go inside a tap.</summary>
    private sealed class ShownMessages(HeadlessGame game)
    {
        private string? _previous;

        public List<string> Told { get; } = [];

        public void Watch(float seconds)
        {
            // Looks before each step and once more after the last, so the final frame is seen too.
            for (var frame = 0; frame < seconds / HeadlessHost.FrameTime; frame++)
            {
                Look();
                game.Host.Step();
            }

            Look();
        }

        private void Look()
        {
            // Records a message when it differs from the last look. One that stays up counts once,
            // while one that vanishes and returns counts again: none, A, A, none, A gives two
            // entries.
            if (game.Message() is { } message && message != _previous)
                Told.Add(message);
            _previous = game.Message();
        }
    }
}
