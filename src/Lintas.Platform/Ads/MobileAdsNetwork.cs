using Lintas.Platform.Logging;

namespace Lintas.Platform.Ads;

/// <summary>
/// The stand-in mobile-ads network: banners, interstitials and the shared rewarded video. Loads finish after the
/// simulated latency, and every result and event is delivered on the network's own thread, never the main one.
/// </summary>
public sealed class MobileAdsNetwork
{
    private readonly AdSimulation simulation;
    private readonly AdEventThread thread;

    internal MobileAdsNetwork(AdSimulation simulation, AdScreen screen, Log log)
    {
        this.simulation = simulation;
        Screen = screen;
        thread = new AdEventThread(simulation, log);
        RewardedVideo = new RewardedVideoAd(this);
    }

    /// <summary>The same object on every call.</summary>
    public RewardedVideoAd RewardedVideo { get; }

    internal AdScreen Screen { get; }

    public InterstitialAd CreateInterstitial(string adUnitId) => new(this, adUnitId);

    public BannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) => new(this, adUnitId, size, position);

    /// <summary>Runs every pending load result and event now, on the network's thread, and waits for them.</summary>
    public void DeliverPending() => thread.DeliverPending();

    /// <summary>Decides the fill when the latency has passed, on the network's thread.</summary>
    internal void CompleteLater(Action<bool> complete) => thread.Post(() => complete(simulation.Fills()), simulation.Latency);

    internal void Raise(Action handlers) => thread.Post(handlers, TimeSpan.Zero);
}
