/*
 * Stands in for the ad service in the adapter's tests. Each command the adapter gives is appended
 * to Calls as a line of text, in order, and has no other effect. Nothing is answered until a test
 * calls Say, which hands the notice to the subscribers before it returns. The tests compare these
 * texts literally, so a change of wording here breaks them.
 */
using AdsKit.Mediation;

namespace Packages.Tests.Ads;

/// <summary>A mediation agent that writes down what it is asked, and says what the test tells it to.</summary>
internal sealed class ScriptedAgent : IMediationAgent
{
    private readonly Subject<MediationNotice> _notices = new();

    public List<string> Calls { get; } = [];

    /// <summary>
    /// One switch for both kinds of full-screen ad, off until a test sets it.
    /// </summary>
    public bool HasAds { get; set; }

    public IObservable<MediationNotice> Notices => _notices;

    public string PluginVersion { get; set; } = "";

    public void Say(MediationNotice notice) => _notices.OnNext(notice);

    public bool IsReady(FullScreenAd kind) => HasAds;

    public void Initialize(string appKey) => Calls.Add($"initialize {appKey}");

    public void ValidateIntegration() => Calls.Add("validate");

    public void SetMetaData(string key, string value) => Calls.Add($"{key}={value}");

    public void SetSegment(string name, int age) => Calls.Add($"segment {name} {age}");

    public void NotifyPause(bool paused) => Calls.Add($"paused {paused}");

    public void Load(FullScreenAd kind) => Calls.Add($"load {kind}");

    public void Show(FullScreenAd kind, string placementName) => Calls.Add($"show {kind} {placementName}");

    public void LoadBottomBanner() => Calls.Add("load banner");

    public void DisplayBanner() => Calls.Add("display banner");

    public void HideBanner() => Calls.Add("hide banner");

    public void DestroyBanner() => Calls.Add("destroy banner");
}
