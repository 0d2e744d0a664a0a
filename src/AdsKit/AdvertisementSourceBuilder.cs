/*
 * Builds the ad source that a config selects and sets its audience mode before handing it out, so
 * the mode is in place when the caller runs Initialize. IronSource gives the mediation adapter
 * over a NoFillAgent; every other type gives the debug source from its template, or an empty
 * source if that cannot be found.
 */
using AdsKit.Config;
using AdsKit.Mediation;
using AdsKit.Sources;

namespace AdsKit;

public static class AdvertisementSourceBuilder
{
    /// <summary>The name of the template whose root is the debug source.</summary>
    public const string DebugResourceName = "AdvertisementDebug";

    /// <param name="root">The object that will carry the source, or null for a new one.</param>
    public static IAdvertisingSource Build(AdvertisementConfig config, bool youngMode, SceneObject? root)
    {
        var source = GetAdvertisingSource(config, root ?? World.Current.Stage.Add(new SceneObject("AdvertisingSource")));
        source.SetYoungMode(youngMode);
        return source;
    }

    internal static void SetYoungMode(this IAdvertisingSource source, bool young)
    {
        if (young)
            source.EnableYoungMode();
        else
            source.DisableYoungMode();
    }

    private static IAdvertisingSource GetAdvertisingSource(AdvertisementConfig config, SceneObject root) =>
        config.AdvertisingSourceType == AdvertisingSourceType.IronSource
            ? root.Add(new IronSourceAdapter(new NoFillAgent()))
            : GetAdvertisementDebugClient(root);

    private static IAdvertisingSource GetAdvertisementDebugClient(SceneObject root)
    {
        var template = Resources.Load<Template<Component>>(DebugResourceName);
        // The match fails when the template is missing or when its instance carries no
        // AdvertisementDebug; both cases end in the empty source, so callers never get null.
        if (template?.Instantiate(root).Owner.Find<AdvertisementDebug>() is { } source)
            return source;

        Log.Error("Advertisement: AdvertisementDebug not found!");
        return new EmptyAdvertisingSource();
    }
}
