using Lintas.Platform.Logging;

namespace Lintas.Platform.Ads;

/// <summary>
/// The stand-in ad-mediation service: initialised with the game's SDK key, it loads and shows interstitials by ad
/// unit. Its events are shared by every interstitial, name their ad unit and run on the main thread; load results
/// come after the simulated latency. The SDK key is held here only, never logged or shown.
/// </summary>
public sealed class MediationService
{
    public const string NetworkName = "Lintas test network";

    private readonly AdSimulation simulation;
    private readonly AdScreen screen;
    private readonly MainThreadDelivery delivery;
    private readonly Log log;
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);
    private string sdkKey = "";

    internal MediationService(AdSimulation simulation, AdScreen screen, MainThreadDelivery delivery, Log log)
    {
        this.simulation = simulation;
        this.screen = screen;
        this.delivery = delivery;
        this.log = log;
    }

    public event Action<MediationConfiguration>? Initialized;

    public event Action<string, MediationAdInfo>? InterstitialLoaded;

    public event Action<string, MediationError>? InterstitialLoadFailed;

    public event Action<string, MediationAdInfo>? InterstitialDisplayed;

    public event Action<string, MediationAdInfo>? InterstitialClicked;

    public event Action<string, MediationAdInfo>? InterstitialHidden;

    public event Action<string, MediationError, MediationAdInfo>? InterstitialDisplayFailed;

    public bool IsInitialized { get; private set; }

    /// <summary>Takes effect for the initialisation that follows.</summary>
    public void SetSdkKey(string key) => sdkKey = key ?? "";

    /// <summary>Starts the initialisation in the background and returns at once; without an SDK key it never completes.</summary>
    public void Initialize()
    {
        if (sdkKey.Length == 0)
        {
            log.Warning("The ad-mediation service was not initialised: no SDK key was set.");
            return;
        }

        delivery.PostAfterLatency(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke(new MediationConfiguration(true));
        });
    }

    /// <summary>The loaded or the load-failed event follows.</summary>
    public void LoadInterstitial(string adUnitId) => delivery.PostAfterLatency(() =>
    {
        if (simulation.Fills())
        {
            loaded.Add(adUnitId);
            InterstitialLoaded?.Invoke(adUnitId, Info(adUnitId));
        }
        else
        {
            InterstitialLoadFailed?.Invoke(adUnitId, new MediationError("No fill"));
        }
    });

    /// <summary>Shows the ad unit's loaded interstitial; a failure is reported by the display-failed event.</summary>
    public void ShowInterstitial(string adUnitId)
    {
        if (!loaded.Contains(adUnitId))
        {
            delivery.Post(() => InterstitialDisplayFailed?.Invoke(adUnitId, new MediationError("Ad not ready"), Info(adUnitId)));
            return;
        }

        var ad = new ShownInterstitial(this, adUnitId);
        if (!screen.TryShow(ad, FullScreenKind.Interstitial))
        {
            delivery.Post(() => InterstitialDisplayFailed?.Invoke(adUnitId, new MediationError("Another ad is showing"), Info(adUnitId)));
            return;
        }

        loaded.Remove(adUnitId);
        delivery.Post(() => InterstitialDisplayed?.Invoke(adUnitId, Info(adUnitId)));
    }

    private static MediationAdInfo Info(string adUnitId) => new(adUnitId, NetworkName);

    /// <summary>One interstitial on screen, telling the service's shared events what the player does with it.</summary>
    private sealed class ShownInterstitial(MediationService service, string adUnitId) : IFullScreenAd
    {
        public void OnClicked() =>
            service.delivery.Post(() => service.InterstitialClicked?.Invoke(adUnitId, Info(adUnitId)));

        public void OnCountdownEnded()
        {
        }

        public void OnClosed() =>
            service.delivery.Post(() => service.InterstitialHidden?.Invoke(adUnitId, Info(adUnitId)));
    }
}
