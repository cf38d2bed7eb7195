using Lintas.Platform.Logging;

namespace Lintas.Platform.Ads;

/// <summary>
/// The stand-in second ad network: initialised with the game's identifier, it keeps one ad ready for whichever
/// placement is shown next. Initialisation and loads answer on the main thread after the simulated latency.
/// </summary>
public sealed class PlacementAdNetwork : IFullScreenAd
{
    private readonly AdSimulation simulation;
    private readonly AdScreen screen;
    private readonly MainThreadDelivery delivery;
    private readonly Log log;
    private AdLoadState state;

    internal PlacementAdNetwork(AdSimulation simulation, AdScreen screen, MainThreadDelivery delivery, Log log)
    {
        this.simulation = simulation;
        this.screen = screen;
        this.delivery = delivery;
        this.log = log;
    }

    public bool IsInitialized { get; private set; }

    public bool TestMode { get; private set; }

    public string GameId { get; private set; } = "";

    /// <summary>Starts the initialisation in the background and returns at once.</summary>
    public void Initialize(string gameId, bool testMode)
    {
        if (string.IsNullOrEmpty(gameId))
        {
            log.Warning("The second ad network was not initialised: the game identifier is empty.");
            return;
        }

        GameId = gameId;
        TestMode = testMode;
        delivery.PostAfterLatency(() =>
        {
            IsInitialized = true;
            LoadNext();
        });
    }

    /// <summary>True only when an ad of the placement can be shown now; a failed load is tried again on this call.</summary>
    public bool IsReady(string placementId)
    {
        if (!IsInitialized || string.IsNullOrEmpty(placementId))
        {
            return false;
        }

        if (state == AdLoadState.NotLoaded)
        {
            LoadNext();
        }

        return state == AdLoadState.Loaded;
    }

    /// <summary>Covers the screen with the placement's ad, when it is ready and nothing else covers the screen.</summary>
    public void Show(string placementId)
    {
        if (IsReady(placementId) && screen.TryShow(this, FullScreenKind.Interstitial))
        {
            state = AdLoadState.Shown;
        }
    }

    void IFullScreenAd.OnClicked()
    {
    }

    void IFullScreenAd.OnCountdownEnded()
    {
    }

    void IFullScreenAd.OnClosed() => LoadNext();

    private void LoadNext()
    {
        state = AdLoadState.Loading;
        delivery.PostAfterLatency(() => state = simulation.Fills() ? AdLoadState.Loaded : AdLoadState.NotLoaded);
    }
}
