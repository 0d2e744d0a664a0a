/*
 * Turns one yes-or-no answer about the player's age group into key and value pairs, which
 * IronSourceAdapter passes to its agent one by one.
 */
namespace AdsKit.Mediation;

/// <summary>Tells each mediated network, in its own words, whether the player is a child.</summary>
internal static class AudienceMetaData
{
    public static IEnumerable<(string Key, string Value)> For(bool young, string? extraKey)
    {
        var flag = young ? "true" : "false";
        yield return ("is_child_directed", flag);
        yield return ("AdMob_TFCD", flag);
        yield return ("AdColony_COPPA", flag);
        yield return ("AppLovin_AgeRestrictedUser", flag);
        yield return ("InMobi_AgeRestricted", flag);
        yield return ("Mintegral_COPPA", flag);
        yield return ("Vungle_coppa", flag);
        // This key takes a digit where the others take a word.
        yield return ("Pangle_COPPA", young ? "1" : "0");
        // A null or empty extra key adds no pair, which leaves nine pairs instead of ten.
        if (!string.IsNullOrEmpty(extraKey))
            yield return (extraKey, flag);
        yield return ("AdMob_MaxContentRating", young ? "MAX_AD_CONTENT_RATING_PG" : "MAX_AD_CONTENT_RATING_MA");
    }
}
