namespace AdsKit.Config;

public sealed record AdvertisementConfig
{
    public const string URL_DOCUMENTATION = "https://example.com/adskit";
    public const string IRON_SOURCE = "ADS_IRON_SOURCE";
    public const string YANDEX_GAME = "ADS_YANDEX_GAME";
    public const string YANDEX_MEDIATION = "ADS_YANDEX_MEDIATION";

    /// <summary>Whether the static facade initialises advertising before the first scene.</summary>
    public bool AutoInitialize { get; init; }

    public AdvertisingSourceType AdvertisingSourceType { get; init; } = AdvertisingSourceType.Debug;

    public bool SuccessfulRewardResetInterstitial { get; init; } = true;

    /// <summary>The least time between two gated interstitials, in seconds.</summary>
    public float IntervalBetweenInterstitial { get; init; } = 180;

    /// <summary>The build symbol of an advertising network.</summary>
    public static string GetNetworkDefine(AdvertisingSourceType type) => type switch
    {
        AdvertisingSourceType.IronSource => IRON_SOURCE,
        AdvertisingSourceType.YandexGames => YANDEX_GAME,
        AdvertisingSourceType.YandexMediation => YANDEX_MEDIATION,
        _ => "",
    };
}
