using Lintas.Platform.Ads;
using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>
/// The mediation service's interstitial: shown as soon as it has loaded, a failed load retried after a delay that
/// doubles up to 64 s, a failed display loaded again at once.
/// </summary>
public sealed class Interstitial : Behaviour
{
    private string adUnitId = "";
    private int retryAttempt;

    private MediationService Service => Engine.Ads.Mediation;

    // The ad unit is a setting, taken when the component is created in its scene.
    protected override void Awake() => adUnitId = Engine.Ads.Config.MediationAdUnitId;

    protected override void Start()
    {
        Service.Initialized += OnServiceInitialized;
        // Passed straight from the settings; this component keeps no copy of the key.
        Service.SetSdkKey(Engine.Ads.Config.MediationSdkKey);
        Service.Initialize();
    }

    public void LoadInterstitial() => Service.LoadInterstitial(adUnitId);

    // The service's events are shared and outlive this scene: a destroyed component must hear none of them.
    protected override void OnDestroy()
    {
        Service.Initialized -= OnServiceInitialized;
        Service.InterstitialLoaded -= OnInterstitialLoadedEvent;
        Service.InterstitialLoadFailed -= OnInterstitialLoadFailedEvent;
        Service.InterstitialDisplayed -= OnInterstitialDisplayedEvent;
        Service.InterstitialClicked -= OnInterstitialClickedEvent;
        Service.InterstitialHidden -= OnInterstitialHiddenEvent;
        Service.InterstitialDisplayFailed -= OnInterstitialAdFailedToDisplayEvent;
    }

    private void OnServiceInitialized(MediationConfiguration configuration) => InitializeInterstitialAds();

    private void InitializeInterstitialAds()
    {
        Service.InterstitialLoaded += OnInterstitialLoadedEvent;
        Service.InterstitialLoadFailed += OnInterstitialLoadFailedEvent;
        Service.InterstitialDisplayed += OnInterstitialDisplayedEvent;
        Service.InterstitialClicked += OnInterstitialClickedEvent;
        Service.InterstitialHidden += OnInterstitialHiddenEvent;
        Service.InterstitialDisplayFailed += OnInterstitialAdFailedToDisplayEvent;
    }

    private void OnInterstitialLoadedEvent(string adUnitId, MediationAdInfo adInfo)
    {
        Service.ShowInterstitial(adUnitId);
        retryAttempt = 0;
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, MediationError errorInfo)
    {
        retryAttempt++;
        var retryDelay = Math.Pow(2, Math.Min(6, retryAttempt));
        Invoke(nameof(LoadInterstitial), (float)retryDelay);
    }

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, MediationError errorInfo, MediationAdInfo adInfo) =>
        LoadInterstitial();

    private void OnInterstitialDisplayedEvent(string adUnitId, MediationAdInfo adInfo)
    {
    }

    private void OnInterstitialClickedEvent(string adUnitId, MediationAdInfo adInfo)
    {
    }

    private void OnInterstitialHiddenEvent(string adUnitId, MediationAdInfo adInfo)
    {
    }
}
