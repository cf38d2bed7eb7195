namespace Lintas.Platform.Ads;

/// <summary>
/// The mobile-ads network's one rewarded video: loaded for an ad unit, shown with a countdown, rewarding the player
/// once the countdown has run out. Its events arrive on the network's own thread.
/// </summary>
public sealed class RewardedVideoAd : IFullScreenAd
{
    public const string RewardType = "coins";
    public const double RewardAmount = 10;

    private readonly MobileAdsNetwork network;
    private volatile AdLoadState state;

    internal RewardedVideoAd(MobileAdsNetwork network) => this.network = network;

    public event EventHandler<Reward>? Rewarded;

    public event EventHandler? Closed;

    public bool IsLoaded => state == AdLoadState.Loaded;

    /// <summary>The ad unit of the last load.</summary>
    public string AdUnitId { get; private set; } = "";

    public void Load(AdRequest request, string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        AdUnitId = adUnitId;
        state = AdLoadState.Loading;
        network.CompleteLater(fills => state = fills ? AdLoadState.Loaded : AdLoadState.NotLoaded);
    }

    public void Show()
    {
        if (state == AdLoadState.Loaded && network.Screen.TryShow(this, FullScreenKind.RewardedVideo))
        {
            state = AdLoadState.Shown;
        }
    }

    void IFullScreenAd.OnClicked()
    {
    }

    void IFullScreenAd.OnCountdownEnded() =>
        network.Raise(() => Rewarded?.Invoke(this, new Reward(RewardType, RewardAmount)));

    void IFullScreenAd.OnClosed() => network.Raise(() => Closed?.Invoke(this, EventArgs.Empty));
}
