/*
 * Checks the network that shows ads by placement name. Initialising and filling are separate
 * steps, so a placement takes two rounds of Deliver to become ready: the first completes the
 * initialisation, the second brings the ad. After an ad closes, or after a failed fill, one
 * further round is enough.
 */
using Lintas.Platform.Ads;

namespace Lintas.Platform.Tests.Ads;

public sealed class PlacementAdNetworkTests : IDisposable
{
    private readonly TestEngine test = new();

    public PlacementAdNetworkTests() => Ads.Simulation.ManualDelivery = true;

    private AdNetworks Ads => test.Engine.Ads;

    private PlacementAdNetwork Network => Ads.Placements;

    public void Dispose() => test.Dispose();

    [Fact]
    public void PlacementIsReadyOnlyOnceInitialisedAndFilled()
    {
        Network.Initialize("1000001", testMode: true);
        Assert.False(Network.IsReady("Interstitial_Android"));

        Deliver();
        Assert.True(Network.IsInitialized);
        Assert.True(Network.TestMode);
        Assert.False(Network.IsReady("Interstitial_Android"));

        Deliver();
        Assert.True(Network.IsReady("Interstitial_Android"));
        Assert.False(Network.IsReady(""));
    }

    [Fact]
    public void ShownPlacementCoversTheScreenAndTheNextAdLoadsAfterItCloses()
    {
        Network.Initialize("1000001", testMode: false);
        Deliver();
        Deliver();

        Network.Show("Interstitial_Android");
        Assert.Equal(FullScreenKind.Interstitial, Ads.Screen.FullScreen);
        Assert.False(Network.IsReady("Interstitial_Android"));

        // Closing is expected to set off the next load by itself, so a single round makes the
        // placement ready again.
        Ads.Screen.Close();
        Deliver();
        Assert.True(Network.IsReady("Interstitial_Android"));
    }

    [Fact]
    public void FailedFillIsLoadedAgainWhenAskedNext()
    {
        Ads.Simulation.FillRate = 0.0;
        Network.Initialize("1000001", testMode: true);
        Deliver();
        Deliver();
        // This refused query is also the asking that the test's name speaks of. The rate is raised
        // after it, and one more round must then fill the placement.
        Assert.False(Network.IsReady("Interstitial_Android"));

        Ads.Simulation.FillRate = 1.0;
        Deliver();
        Assert.True(Network.IsReady("Interstitial_Android"));
    }

    private void Deliver()
    {
        // The order matters: results are delivered first so that the frame after them can take
        // them up.
        Ads.DeliverPending();
        test.Frame();
    }
}
