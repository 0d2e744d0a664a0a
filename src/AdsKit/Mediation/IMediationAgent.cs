namespace AdsKit.Mediation;

/// <summary>What <see cref="IronSourceAdapter"/> needs of an ad-mediation SDK. Notices arrive on the game's thread.</summary>
public interface IMediationAgent
{
    IObservable<MediationNotice> Notices { get; }

    string PluginVersion { get; set; }

    void Initialize(string appKey);

    void ValidateIntegration();

    void SetMetaData(string key, string value);

    void SetSegment(string name, int age);

    void NotifyPause(bool paused);

    void Load(FullScreenAd kind);

    bool IsReady(FullScreenAd kind);

    void Show(FullScreenAd kind, string placementName);

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBottomBanner();

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
