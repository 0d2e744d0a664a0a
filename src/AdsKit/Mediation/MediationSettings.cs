namespace AdsKit.Mediation;

/// <param name="AndroidAppKey">Empty until the game has an account with the service.</param>
/// <param name="ExtraChildDirectedKey">The meta-data key of one further network's child-directed flag.</param>
public sealed record MediationSettings(string AndroidAppKey, string ExtraChildDirectedKey)
{
    public const string ResourceName = "IronSourceMediationSettings";
}
