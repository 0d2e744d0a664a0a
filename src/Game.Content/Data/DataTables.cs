using AdsKit.Mediation;
using Game.Content.Data.Reading;
using Game.Db;

namespace Game.Content.Data;

/// <summary>Everything that the JSON files of this folder hold.</summary>
public sealed record DataTables(
    GlobalSettings Settings,
    BallLauncherSettings BallLauncher,
    PlayerHatAnimationParameters PlayerHatAnimation,
    MessagePopupControllerSettings MessagePopup,
    MediationSettings Mediation,
    WebLinks Links)
{
    /// <summary>Reads and checks the files.</summary>
    /// <param name="textOf">The text of the file of that name.</param>
    /// <exception cref="InvalidDataException">The first fault found, with its file and place.</exception>
    public static DataTables Read(Func<string, string> textOf)
    {
        // The start waits for these tables, so the hats are read on another core meanwhile.
        var hatsRead = OtherCores.Prepare(() => new HatTable(File("Hats.json")));
        HatTable hats;
        LevelTable levels;
        try
        {
            var segments = new SegmentLibrary(GameData.Board.Width, File("Segments.json"), File("Drawings.json"));
            levels = new LevelTable(File("Levels.json"), segments);
        }
        finally
        {
            // A fault in the hats is the first one found, as when they were read first.
            hats = hatsRead.GetAwaiter().GetResult();
        }

        return File("Settings.json").Record(settings => new DataTables(
            SettingsTable.Global(settings, hats, levels),
            settings["ballLauncher"].Record(SettingsTable.BallLauncher),
            settings["playerHatAnimation"].Record(SettingsTable.PlayerHatAnimation),
            settings["messagePopup"].Record(SettingsTable.MessagePopup),
            settings["mediation"].Record(SettingsTable.Mediation),
            settings["links"].Record(SettingsTable.Links)));

        DataNode File(string name) => DataNode.Parse(name, textOf(name));
    }

    /// <summary>The text of a file as it was built into the game.</summary>
    public static string Shipped(string name)
    {
        using var reader = new StreamReader(typeof(DataTables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
