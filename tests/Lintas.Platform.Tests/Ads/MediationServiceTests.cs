/*
 * Checks the mediation service's events for initialising, loading and showing interstitials. The
 * constructor switches the simulation to manual delivery and turns each event into a line of text
 * in one list, so a test can compare both content and order. Network results need two steps:
 * DeliverPending hands them over, then a frame raises the events. Results of showing or closing an
 * ad need only the frame.
 */
using Lintas.Platform.Ads;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Tests.Ads;

public sealed class MediationServiceTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> events = [];

    public MediationServiceTests()
    {
        // Without manual delivery, results would arrive in their own time and the order of the
        // list could not be relied on.
        Ads.Simulation.ManualDelivery = true;
        var service = Ads.Mediation;
        service.Initialized += _ => events.Add("initialised");
        service.InterstitialLoaded += (unit, _) => events.Add($"loaded {unit}");
        service.InterstitialLoadFailed += (unit, _) => events.Add($"load failed {unit}");
        service.InterstitialDisplayed += (unit, _) => events.Add($"displayed {unit}");
        service.InterstitialClicked += (unit, _) => events.Add($"clicked {unit}");
        service.InterstitialHidden += (unit, _) => events.Add($"hidden {unit}");
        service.InterstitialDisplayFailed += (unit, _, _) => events.Add($"display failed {unit}");
    }

    private AdNetworks Ads => test.Engine.Ads;

    public void Dispose() => test.Dispose();

    [Fact]
    public void InitialisesWithAKeyOnTheMainThreadInAFrame()
    {
        // The key goes in before Initialize. The first frame runs with nothing delivered and must
        // raise no event, which shows that a frame alone does not complete the initialisation.
        Ads.Mediation.SetSdkKey(AdsConfig.TestSdkKey);
        Ads.Mediation.Initialize();
        test.Frame();
        Assert.Empty(events);

        Ads.DeliverPending();
        test.Frame();

        Assert.Equal(["initialised"], events);
        Assert.True(Ads.Mediation.IsInitialized);
        Assert.DoesNotContain(test.Messages, m => m.Text.Contains(AdsConfig.TestSdkKey));
    }

    [Fact]
    public void WithoutAKeyItNeverInitialises()
    {
        Ads.Mediation.Initialize();
        Ads.DeliverPending();
        test.Frame();

        Assert.Empty(events);
        Assert.Contains(test.Messages, m => m.Type == LogType.Warning);
    }

    /// <summary>
    /// The two ends of the fill rate make the outcome certain: 1 fills the request and 0 refuses
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1.0, "loaded u1")]
    [InlineData(0.0, "load failed u1")]
    public void LoadReportsItsResultNamingTheAdUnit(double fillRate, string expected)
    {
        Ads.Simulation.FillRate = fillRate;
        Ads.Mediation.LoadInterstitial("u1");
        Ads.DeliverPending();
        test.Frame();

        Assert.Equal([expected], events);
    }

    [Fact]
    public void ShowOfALoadedAdDisplaysItAndClosingHidesIt()
    {
        Ads.Mediation.LoadInterstitial("u1");
        Ads.DeliverPending();
        test.Frame();

        Ads.Mediation.ShowInterstitial("u1");
        test.Frame();
        // Click and Close happen between the same two frames, yet their events must come out in
        // the order of the calls. The point lies on the ad and leaves it open, so Close is still
        // needed.
        Ads.Screen.Click(new System.Numerics.Vector2(600f, 400f));
        Ads.Screen.Close();
        test.Frame();

        Assert.Equal(["loaded u1", "displayed u1", "clicked u1", "hidden u1"], events);
        Assert.Equal(FullScreenKind.None, Ads.Screen.FullScreen);
    }

    [Fact]
    public void ShowOfAnAdNotLoadedOrOverAnotherFailsToDisplay()
    {
        // The show of u1 fails first because nothing has been loaded for it, and its event
        // precedes both loads. Later u3 is loaded, but u2 already holds the screen, so u3 fails
        // for that other reason.
        Ads.Mediation.ShowInterstitial("u1");
        Ads.Mediation.LoadInterstitial("u2");
        Ads.Mediation.LoadInterstitial("u3");
        Ads.DeliverPending();
        test.Frame();
        Ads.Mediation.ShowInterstitial("u2");
        Ads.Mediation.ShowInterstitial("u3");
        test.Frame();

        Assert.Equal(["display failed u1", "loaded u2", "loaded u3", "displayed u2", "display failed u3"], events);
    }
}
