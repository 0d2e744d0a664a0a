namespace AdsKit;

/// <summary>How a show ended. A reward is due on <see cref="Completed"/> alone.</summary>
public enum AdvertisementStatus
{
    None = 0,
    NotLoaded = 1,
    Completed = 2,
    Failed = 3,
    Disabled = 4,
    Showing = 5,
}
