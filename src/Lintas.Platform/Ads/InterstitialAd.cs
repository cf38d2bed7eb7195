namespace Lintas.Platform.Ads;

/// <summary>
/// An interstitial of the mobile-ads network: loads in the background, covers the screen when shown until the player
/// closes it, and is spent after that. Its events arrive on the network's own thread.
/// </summary>
public sealed class InterstitialAd : IFullScreenAd
{
    private readonly MobileAdsNetwork network;
    private volatile AdLoadState state;

    internal InterstitialAd(MobileAdsNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public event EventHandler? Opening;

    public event EventHandler? Closed;

    public string AdUnitId { get; }

    /// <summary>True only while an ad is ready: not while loading, after a failed load or once shown.</summary>
    public bool IsLoaded => state == AdLoadState.Loaded;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        state = AdLoadState.Loading;
        network.CompleteLater(fills => state = fills ? AdLoadState.Loaded : AdLoadState.NotLoaded);
    }

    /// <summary>Covers the screen with the ad if it is ready and nothing else covers it; otherwise nothing happens.</summary>
    public void Show()
    {
        if (state != AdLoadState.Loaded || !network.Screen.TryShow(this, FullScreenKind.Interstitial))
        {
            return;
        }

        state = AdLoadState.Shown;
        network.Raise(() => Opening?.Invoke(this, EventArgs.Empty));
    }

    void IFullScreenAd.OnClicked()
    {
    }

    void IFullScreenAd.OnCountdownEnded()
    {
    }

    void IFullScreenAd.OnClosed() => network.Raise(() => Closed?.Invoke(this, EventArgs.Empty));
}
