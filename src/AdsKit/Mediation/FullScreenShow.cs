namespace AdsKit.Mediation;

/// <summary>
/// One interstitial or rewarded advertisement on screen, and what the mediation service has said of it. Only the notices of
/// its own kind concern it: the other kind goes on loading, and failing to load, in the background meanwhile.
/// </summary>
internal sealed class FullScreenShow(FullScreenAd kind)
{
    // The service may report the reward a moment after the player has closed the advertisement.
    private const double RewardAfterCloseSeconds = 1;

    private bool _ended;
    private double? _closedAt;

    public bool IsOver => _ended || Time.UnscaledNow >= _closedAt + RewardAfterCloseSeconds;

    /// <summary>The first notice that ends the show decides this; whatever follows it belongs to no show.</summary>
    public bool Succeeded { get; private set; }

    public void Hear(MediationNotice notice)
    {
        switch (kind, notice)
        {
            case (FullScreenAd.Interstitial, MediationNotice.InterstitialClosed):
            case (FullScreenAd.Rewarded, MediationNotice.RewardGranted):
                End(succeeded: true);
                break;
            case (FullScreenAd.Interstitial, MediationNotice.InterstitialShowFailed or MediationNotice.InterstitialLoadFailed):
            case (FullScreenAd.Rewarded, MediationNotice.RewardedShowFailed or MediationNotice.RewardedLoadFailed):
                End(succeeded: false);
                break;
            case (FullScreenAd.Rewarded, MediationNotice.RewardedClosed):
                _closedAt ??= Time.UnscaledNow;
                break;
        }
    }

    private void End(bool succeeded)
    {
        if (!IsOver)
            (_ended, Succeeded) = (true, succeeded);
    }
}
