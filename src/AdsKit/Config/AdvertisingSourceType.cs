/*
 * Names the ad sources a config can select; AdvertisementSourceBuilder singles out IronSource.
 */
namespace AdsKit.Config;

public enum AdvertisingSourceType
{
    Debug = 0,
    IronSource = 1,
    YandexGames = 2,
    YandexMediation = 3,
}
