/*
 * Checks interstitials, banners and the rewarded video of the mobile ads network against the
 * simulated ad screen. Most tests use manual delivery: a load or an event stays pending until
 * DeliverPending, while Show and Close change the screen at once. Handlers run on another thread
 * than the test, and no frame is needed to raise them. The lists they fill are read only after
 * DeliverPending has returned, so that call must have finished the handlers by then.
 */
using Lintas.Platform.Ads;
using Lintas.Platform.Gui;

namespace Lintas.Platform.Tests.Ads;

public sealed class MobileAdsNetworkTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> events = [];
    /// <summary>
    /// Filled by Record beside events, one thread id for each event name.
    /// </summary>
    private readonly List<int> eventThreads = [];

    public MobileAdsNetworkTests() => Ads.Simulation.ManualDelivery = true;

    private AdNetworks Ads => test.Engine.Ads;

    private AdScreen Screen => Ads.Screen;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A load that has arrived without a fill leaves the ad not loaded, so arrival alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(1.0, true)]
    [InlineData(0.0, false)]
    public void InterstitialIsLoadedOnlyOnceALoadThatFillsHasArrived(double fillRate, bool loaded)
    {
        Ads.Simulation.FillRate = fillRate;
        var ad = Ads.MobileAds.CreateInterstitial("unit");
        ad.Load(new AdRequest());

        Assert.False(ad.IsLoaded);
        Ads.DeliverPending();
        Assert.Equal(loaded, ad.IsLoaded);
    }

    [Fact]
    public void ShownInterstitialCoversTheScreenUntilClosedAndIsSpent()
    {
        var ad = LoadedInterstitial();

        // Show takes effect on the screen and uses up the ad immediately; only the Opening event
        // waits for delivery.
        ad.Show();
        Assert.Equal(FullScreenKind.Interstitial, Screen.FullScreen);
        Assert.True(Screen.CanClose);
        Assert.False(ad.IsLoaded);
        Ads.DeliverPending();
        Assert.Equal(["opening"], events);

        Assert.True(Screen.Click(Centre(AdScreen.CloseButton)));
        Ads.DeliverPending();
        Assert.Equal(FullScreenKind.None, Screen.FullScreen);
        Assert.Equal(["opening", "closed"], events);
        // Even under manual delivery the handlers must not run on the test's thread. The check on
        // events just before ensures that there are two ids to look at.
        Assert.All(eventThreads, id => Assert.NotEqual(Environment.CurrentManagedThreadId, id));
    }

    [Fact]
    public void ClickOnTheAdElsewhereKeepsItOpen()
    {
        LoadedInterstitial().Show();

        Assert.True(Screen.Click(new System.Numerics.Vector2(640f, 360f)));
        Assert.Equal(FullScreenKind.Interstitial, Screen.FullScreen);
    }

    [Fact]
    public void InterstitialNotReadyShowsNothing()
    {
        var ad = Ads.MobileAds.CreateInterstitial("unit");
        ad.Load(new AdRequest());

        // The load was requested but not delivered, so Show does nothing, and the click returns
        // false because no ad is there to take it.
        ad.Show();

        Assert.Equal(FullScreenKind.None, Screen.FullScreen);
        Assert.False(Screen.Click(Centre(AdScreen.CloseButton)));
    }

    [Fact]
    public void SecondFullScreenAdWaitsItsTurn()
    {
        var first = LoadedInterstitial();
        var second = LoadedInterstitial();
        first.Show();

        second.Show();

        // The refused Show must not use up the second ad, which stays loaded and can be shown
        // later.
        Assert.True(second.IsLoaded);
    }

    /// <summary>
    /// The expected places fit a screen of 1280 by 720: x is (1280 - 320) / 2 = 480, and the bottom
    /// banner starts at 720 - 50 = 670.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.Bottom, 670f)]
    [InlineData(AdPosition.Top, 0f)]
    public void BannerShowsAtItsPositionOnceFilledAndHidesForGood(AdPosition position, float y)
    {
        var rects = new List<Rect>();
        var banner = Ads.MobileAds.CreateBanner("unit", AdSize.Banner, position);
        banner.Load(new AdRequest());
        // The same list is passed each time and is empty again after Hide, so CopyBannerRects has
        // to replace its contents and not append to them.
        Screen.CopyBannerRects(rects);
        Assert.Empty(rects);

        Ads.DeliverPending();
        Screen.CopyBannerRects(rects);
        Assert.Equal([new Rect(480f, y, 320f, 50f)], rects);

        banner.Hide();
        Screen.CopyBannerRects(rects);
        Assert.Empty(rects);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void RewardedVideoRewardsOnceItsCountdownHasRunAndOnlyThenCloses()
    {
        var video = Ads.MobileAds.RewardedVideo;
        // The network has one shared rewarded video, so handlers added through one read of the
        // property serve later reads too.
        Assert.Same(video, Ads.MobileAds.RewardedVideo);
        video.Rewarded += (_, reward) => events.Add($"reward {reward.Amount} {reward.Type}");
        video.Closed += (_, _) => events.Add("closed");
        video.Load(new AdRequest(), "unit");
        Ads.DeliverPending();
        video.Show();

        // Half a second before the end, Close must be ignored and no reward given. Advancing by a
        // further second passes the end, after which the reward comes before the closed event.
        Screen.Advance(AdScreen.RewardedVideoSeconds - 0.5f);
        Screen.Close();
        Ads.DeliverPending();
        Assert.Equal(FullScreenKind.RewardedVideo, Screen.FullScreen);
        Assert.Equal(0.5f, Screen.RewardSecondsLeft);
        Assert.Empty(events);

        Screen.Advance(1f);
        Screen.Close();
        Ads.DeliverPending();
        Assert.Equal(["reward 10 coins", "closed"], events);
        Assert.Equal(FullScreenKind.None, Screen.FullScreen);
    }

    [Fact]
    public void WithoutManualDeliveryResultsArriveByThemselvesOnTheNetworksThread()
    {
        Ads.Simulation.ManualDelivery = false;
        Ads.Simulation.Latency = TimeSpan.Zero;
        using var opened = new ManualResetEventSlim();
        var ad = Ads.MobileAds.CreateInterstitial("unit");
        var thread = 0;
        // Attached before the load and the show so that the event cannot be missed. The id is
        // stored before the signal is set, so the test sees it once Wait returns.
        ad.Opening += (_, _) =>
        {
            thread = Environment.CurrentManagedThreadId;
            opened.Set();
        };
        ad.Load(new AdRequest());

        // Loading happens in the background here, so the test polls for it; the time limit only
        // keeps a failure from hanging the run.
        SpinWait.SpinUntil(() => ad.IsLoaded, TimeSpan.FromSeconds(30));
        ad.Show();

        Assert.True(opened.Wait(TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void SeededFillDecisionsRepeat()
    {
        // At a rate of one half the seed decides each fill. The run must contain both outcomes,
        // since equal runs of only true or only false would say nothing about the seed.
        Ads.Simulation.FillRate = 0.5;
        var first = Fills(seed: 7);
        var second = Fills(seed: 7);

        Assert.Equal(first, second);
        Assert.Contains(true, first);
        Assert.Contains(false, first);
    }

    private bool[] Fills(int seed)
    {
        // Seeding comes before the loads, which are then made in array order, so both runs draw
        // from the same start. ToArray matters: a lazy query would create new, unloaded ads when
        // it is read again.
        Ads.Simulation.Seed(seed);
        var ads = Enumerable.Range(0, 20).Select(_ => Ads.MobileAds.CreateInterstitial("unit")).ToArray();
        foreach (var ad in ads)
        {
            ad.Load(new AdRequest());
        }

        Ads.DeliverPending();
        return ads.Select(static ad => ad.IsLoaded).ToArray();
    }

    /// <summary>
    /// Relies on the fill rate still being at its default, which fills. The handlers go on before
    /// the ad is returned, so its later events are recorded.
    /// </summary>
    private InterstitialAd LoadedInterstitial()
    {
        var ad = Ads.MobileAds.CreateInterstitial("unit");
        ad.Opening += (_, _) => Record("opening");
        ad.Closed += (_, _) => Record("closed");
        ad.Load(new AdRequest());
        Ads.DeliverPending();
        return ad;
    }

    private void Record(string name)
    {
        events.Add(name);
        eventThreads.Add(Environment.CurrentManagedThreadId);
    }

    private static System.Numerics.Vector2 Centre(Rect rect) => new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
}
