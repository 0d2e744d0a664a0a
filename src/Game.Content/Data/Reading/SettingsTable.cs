/*
 * Maps sections of the settings file onto the settings objects of the game, one method for each
 * object. Global builds the largest of them and calls the private methods for its nested sections,
 * while the other public methods each read a section of their own. Global and Levels also take the
 * finished hat and level tables, so those have to be read first. The checks on single values lie
 * in the reading calls, such as Positive, Choice or Int with bounds.
 */
using AdsKit.Config;
using AdsKit.Mediation;
using Game.Db;
using Game.Db.Levels;

namespace Game.Content.Data.Reading;

/// <summary>Reads the sections of the settings file.</summary>
internal static class SettingsTable
{
    /// <summary>
    /// The environments are a section beside the economy, not inside it, yet they end up in the
    /// same NewLevelSettings, which is why they are passed to Levels as a node of their own.
    /// </summary>
    public static GlobalSettings Global(DataFields settings, HatTable hats, LevelTable levels) => new()
    {
        DebugMode = settings["debugMode"].Flag(),
        SaveSettings = new(),
        LevelsSettings = new() { TutorialLevelsCount = settings["tutorialLevelsCount"].Int() },
        NewLevelSettings = settings["economy"].Record(economy => Levels(economy, settings["environments"], hats, levels)),
        CollectiblesSettings = new(hats.Entries),
        GameplaySettings = settings["gameplay"].Record(Gameplay),
        AdvertisementConfig = settings["advertising"].Record(Advertising),
        PopupSettings = new() { MessagePopupShowTime = settings["messagePopupShowTime"].Positive() },
    };

    public static BallLauncherSettings BallLauncher(DataFields launcher) => new()
    {
        LaunchDelay = launcher["launchDelay"].Positive(),
        BaseBallSpeed = launcher["baseBallSpeed"].Positive(),
    };

    public static PlayerHatAnimationParameters PlayerHatAnimation(DataFields animation) => new()
    {
        JumpHeight = animation["jumpHeight"].Positive(),
        TakeTime = animation["takeTime"].Positive(),
        ThrowAwayTime = animation["throwAwayTime"].Positive(),
    };

    public static MessagePopupControllerSettings MessagePopup(DataFields popup) => new()
    {
        RedMessageColor = popup["red"].Color(),
        GreenMessageColor = popup["green"].Color(),
        BlueMessageColor = popup["blue"].Color(),
        ScaleTime = popup["scaleTime"].Positive(),
        ShadowTime = popup["shadowTime"].Positive(),
        NoticeTime = popup["noticeTime"].Positive(),
        NoticeTimePerCharacter = popup["noticeTimePerCharacter"].Positive(),
    };

    public static MediationSettings Mediation(DataFields mediation) =>
        new(mediation["appKey"].Text(), mediation["extraChildDirectedKey"].Text());

    public static WebLinks Links(DataFields links) => new(WebAddress(links["moreGames"]), WebAddress(links["contact"]));

    /// <summary>
    /// Joins three sources: the economy section gives the coin amounts, the level table gives the
    /// levels with their rescue prices, and the hat table gives what is available on each level.
    /// The prices follow the order of the levels because both come from the same pass over the
    /// records.
    /// </summary>
    private static NewLevelSettings Levels(DataFields economy, DataNode environments, HatTable hats, LevelTable levels) => new()
    {
        Levels = levels.Levels,
        LevelEnvironmentSetup = new(environments.Records(Environment)),
        AvailableHats = hats.Availability,
        Level1HatsCoins = economy["level1HatsCoins"].Int(),
        Level1WinReward = economy["level1WinReward"].Int(),
        Level2HatsCoins = economy["level2HatsCoins"].Int(),
        Level2WinReward = economy["level2WinReward"].Int(),
        HatsCoinsPerLevelProgression = economy["hatsCoinsPerLevel"].Int(),
        WinRewardPerLevelProgression = economy["winRewardPerLevel"].Int(),
        RareUpgradesCostLvl2 = economy["rareUpgradesCostLevel2"].Int(),
        RareUpgradesCostPerLvl = economy["rareUpgradesCostPerLevel"].Int(),
        DestroyLinesCost = levels.RescuePrices,
    };

    /// <summary>
    /// The lower bound of 1 matches the level numbers, which LevelTable counts from 1.
    /// </summary>
    private static LevelEnvironmentSetup.Entry Environment(DataFields entry) =>
        new(entry["place"].Choice<LevelType>(), entry["levels"].Range(1));

    /// <summary>
    /// The aim angle has to be a whole number from 1 to 89, so both 0 and 90 are refused. Each
    /// strike reward pairs a range of hits with an amount of coins.
    /// </summary>
    private static GameplaySettings Gameplay(DataFields gameplay) => new()
    {
        MoveTime = gameplay["moveTime"].Positive(),
        RescueBlastTime = gameplay["rescueBlastTime"].Positive(),
        MinAimAngle = gameplay["minAimAngle"].Int(1, 89),
        StrikeReward = new(
            gameplay["strikeRewards"].Records(entry => new StrikeReward.Entry(entry["hits"].Range(), entry["coins"].Int()))),
    };

    /// <summary>
    /// An empty text passes at once and is returned as it is. Anything else has to parse as an
    /// absolute address, so one without a scheme fails, and then have the right scheme, so ftp or
    /// mailto fails too. The scheme comes out of Uri in lower case, which lets "HTTPS" through.
    /// </summary>
    private static string WebAddress(DataNode node)
    {
        var address = node.Text();
        node.Require(
            address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"),
            "an http or https address, or nothing");
        return address;
    }

    private static AdvertisementConfig Advertising(DataFields advertising) => new()
    {
        AutoInitialize = advertising["autoInitialize"].Flag(),
        AdvertisingSourceType = advertising["source"].Choice<AdvertisingSourceType>(),
        IntervalBetweenInterstitial = advertising["intervalBetweenInterstitial"].Positive(),
    };
}
