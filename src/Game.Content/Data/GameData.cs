using AdsKit.Mediation;
using Game.Board;
using Game.Content.Scenes.Level;
using Game.Db;
using GeneralKit.Data;

namespace Game.Content.Data;

/// <summary>The designer's records as the game ships them, read once at first use.</summary>
public static class GameData
{
    private static readonly Lazy<DataTables> Tables = Lazily.Made(() => DataTables.Read(DataTables.Shipped));

    public static GlobalSettings Settings => Tables.Value.Settings;

    /// <summary>The hat keys, in the order in which they appear.</summary>
    public static EntryDatabase Hats => Settings.CollectiblesSettings.HatsEntries;

    public static BallLauncherSettings BallLauncher => Tables.Value.BallLauncher;

    public static PlayerHatAnimationParameters PlayerHatAnimation => Tables.Value.PlayerHatAnimation;

    public static MessagePopupControllerSettings MessagePopup => Tables.Value.MessagePopup;

    public static MediationSettings Mediation => Tables.Value.Mediation;

    public static WebLinks Links => Tables.Value.Links;

    // These two follow the level scene, which is built to their measure.
    public static BoardSettings Board { get; } = new() { Width = LevelLayout.Columns, Height = LevelLayout.Rows, RectSize = 1 };

    public static RotateOnMoveParameters RotateOnMove { get; } = new() { TargetRadius = LevelLayout.BallRadius };
}
