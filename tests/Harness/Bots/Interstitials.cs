namespace Harness.Bots;

public static class Interstitials
{
    private const string CloseButton = "Close ad";
    private const float GlanceSeconds = 0.2f;
    private const int MostGlances = 100;

    /// <summary>Taps a button, first closing the interstitial that may have come up in front of it.</summary>
    public static void TapPastAds(this HeadlessGame game, string button)
    {
        game.CloseAdsOver(button);
        game.Tap(button);
    }

    /// <summary>Waits until the button can be reached, closing any interstitial meanwhile.</summary>
    public static void CloseAdsOver(this HeadlessGame game, string button)
    {
        for (var glances = 0; glances < MostGlances && !game.CanTap(button); glances++)
        {
            if (game.CanTap(CloseButton))
                game.Tap(CloseButton);
            game.Host.Run(GlanceSeconds);
        }
    }
}
