using Lintas.Platform.Logging;
using Lintas.Platform.Timing;

namespace Lintas.Platform.Ads;

/// <summary>
/// The engine's stand-in ad networks (<c>Engine.Ads</c>): the mobile-ads network, the second ad network and the
/// ad-mediation service, with the settings from <c>ads.json</c>, how they simulate loading, and what they show.
/// </summary>
public sealed class AdNetworks
{
    private readonly MainThreadDelivery placementDelivery;
    private readonly MainThreadDelivery mediationDelivery;

    internal AdNetworks(string dataFolder, Log log, MainThreadQueue mainThread)
    {
        Config = AdsConfig.Load(dataFolder, log);
        Simulation = new AdSimulation(Config.FillRate, Config.Latency);
        placementDelivery = new MainThreadDelivery(mainThread, Simulation);
        mediationDelivery = new MainThreadDelivery(mainThread, Simulation);
        MobileAds = new MobileAdsNetwork(Simulation, Screen, log);
        Placements = new PlacementAdNetwork(Simulation, Screen, placementDelivery, log);
        Mediation = new MediationService(Simulation, Screen, mediationDelivery, log);
    }

    public AdsConfig Config { get; }

    public AdSimulation Simulation { get; }

    public AdScreen Screen { get; } = new();

    public MobileAdsNetwork MobileAds { get; }

    /// <summary>The second ad network, with its placements.</summary>
    public PlacementAdNetwork Placements { get; }

    public MediationService Mediation { get; }

    /// <summary>The desktop is taken to be on a local network; tests set other answers.</summary>
    public InternetReachability Reachability { get; set; } = InternetReachability.ViaLocalAreaNetwork;

    /// <summary>
    /// With <see cref="AdSimulation.ManualDelivery"/>: runs the mobile network's pending results and events now, and
    /// queues the others' for the next frame's main-thread step.
    /// </summary>
    public void DeliverPending()
    {
        MobileAds.DeliverPending();
        placementDelivery.DeliverPending();
        mediationDelivery.DeliverPending();
    }
}
