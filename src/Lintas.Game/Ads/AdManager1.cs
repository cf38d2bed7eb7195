/*
 * Keeps one ad manager alive across scene loads and drives the banner, interstitial and rewarded
 * video through the engine's mobile-ads network. Awake settles which object survives, Start
 * requests the first ads and puts up the banner, and the public methods then load, show or hide
 * ads on demand. The current ads sit in static fields, so they belong to the class and not to one
 * instance. A show call that finds no loaded ad starts a load instead and must be called again for
 * the ad to appear.
 */
using System.Collections;
using System.Globalization;
using Lintas.Platform.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Rendering;
using Lintas.Platform.Timing;

namespace Lintas.Game.Ads;

/// <summary>The game's one ad manager: lives across scene loads and shows the banner, interstitials and rewarded video.</summary>
public sealed class AdManager1 : Behaviour
{
    public enum ChannelName
    {
        Velmora = 0,
        Quastelle = 1,
        Dornikar = 2,
    }

    public string AllCommonUrl = null!;
    public bool IsMenuLoaded;
    private string showRewardedVideoText = "Show Rewarded Video";
    public static AdManager1? instance;
    public ChannelName channelName = ChannelName.Velmora;
    public string bannerAdId = "";
    public string interstitialAdId = "";
    public string rewardVideoAdId = "";
    public bool isDebug;
    public bool isOnTop;
    public static RewardedVideoAd? rewardBasedVideo;
    private static BannerView? bannerView;
    private static InterstitialAd? interstitial;

    // Cross-promotion lists and flags the scene may fill; nothing in the game reads them.
    public bool forreward;
    public bool IsPortrait;
    public bool Hint;
    public bool IconLoaded;
    public int count;
    public int adscount;
    public List<Texture> MgImgList = [];
    public List<Texture> Iconlist = [];
    public List<Texture> LandList = [];
    public List<string> MgImgLinkList = [];
    public List<string> MgLinkToList = [];
    public List<string> IconLinkList = [];
    public List<string> IconToList = [];
    public List<string> LandLinkList = [];
    public List<string> LandToList = [];

    private MobileAdsNetwork Network => Engine.Ads.MobileAds;

    protected override void Awake()
    {
        // A second manager, such as one in a newly loaded scene, removes its own object and
        // returns before it can replace the living instance. Once the earlier one is no longer
        // alive, the next to wake takes its place.
        if (instance.IsAlive())
        {
            Engine.DestroyImmediate(Object);
            return;
        }

        Engine.KeepAcrossLoads(Object);
        instance = this;
    }

    protected override void OnEnable()
    {
        switch (channelName)
        {
            case ChannelName.Velmora:
            case ChannelName.Quastelle:
            case ChannelName.Dornikar:
                AllCommonUrl = "";
                break;
        }
    }

    protected override void Start()
    {
        Object.Name = "AdManager1";
        // This must run before the subscriptions below, because it assigns rewardBasedVideo, which
        // they use without a null check.
        loadRewardVideo();
        loadInterstitial();
        showBannerAd();
        // Subscribing here and not in loadRewardVideo means that later reloads add no further
        // handlers.
        rewardBasedVideo!.Rewarded += onRewardedVideoEvent;
        rewardBasedVideo.Closed += onadclosed;
    }

    protected override void OnGui()
    {
        // The buttons stand in two columns, at x 20 and 200, with rows 80 apart, which leaves a
        // gap of 20 between buttons 60 high.
        if (!isDebug)
        {
            return;
        }

        var gui = Engine.Gui;
        // "Load Full" had no action of its own; loading an interstitial is what its name and its neighbours promise.
        if (gui.Button(new Rect(20f, 0f, 100f, 60f), "Load Full"))
        {
            loadInterstitial();
        }

        if (gui.Button(new Rect(20f, 80f, 100f, 60f), "Load Video"))
        {
            loadRewardVideo();
        }

        if (gui.Button(new Rect(20f, 160f, 100f, 60f), "Show Banner"))
        {
            showBannerAd();
        }

        if (gui.Button(new Rect(200f, 0f, 100f, 60f), "Show Full"))
        {
            showInterstitial();
        }

        if (gui.Button(new Rect(200f, 80f, 100f, 60f), "Show Video"))
        {
            showRewardVideo();
        }

        if (gui.Button(new Rect(200f, 160f, 100f, 60f), "Hide Banner"))
        {
            hideBannerAd();
        }
    }

    public void showInterstitial()
    {
        // The pattern fails both for null and for an ad still loading, so either case falls
        // through to a new load.
        if (interstitial is { IsLoaded: true })
        {
            interstitial.Show();
            return;
        }

        loadInterstitial();
    }

    public void loadInterstitial()
    {
        // Each call stores the interstitial it gets from the network and subscribes to that
        // object, unlike the rewarded video, whose handlers are attached in Start.
        interstitial = Network.CreateInterstitial(interstitialAdId);
        interstitial.Load(new AdRequest());
        interstitial.Opening += onInterstitialEvent;
        interstitial.Closed += onInterstitialCloseEvent;
    }

    public void showBannerAd()
    {
        // The position is chosen when the banner is created, so a change to isOnTop takes effect
        // only at the next call.
        bannerView = Network.CreateBanner(bannerAdId, AdSize.Banner, isOnTop ? AdPosition.Top : AdPosition.Bottom);
        bannerView.Load(new AdRequest());
    }

    /// <summary>
    /// Does nothing until showBannerAd has stored a banner; it reaches only the one stored last.
    /// </summary>
    public void hideBannerAd() => bannerView?.Hide();

    public void loadRewardVideo()
    {
        // Only the request is made here; showRewardVideo checks IsLoaded later to learn whether
        // the video is ready.
        rewardBasedVideo = Network.RewardedVideo;
        rewardBasedVideo.Load(new AdRequest(), rewardVideoAdId);
    }

    public void showRewardVideo()
    {
        if (rewardBasedVideo is { IsLoaded: true })
        {
            rewardBasedVideo.Show();
            return;
        }

        loadRewardVideo();
    }

    public void showBiGPromot()
    {
    }

    public void showadPromo()
    {
    }

    public bool isWifi_OR_Data_Availble()
    {
        // Carrier data or a local network counts as reachable, and any other value gives false.
        if (Engine.Ads.Reachability == InternetReachability.ViaCarrierDataNetwork)
        {
            return true;
        }

        return Engine.Ads.Reachability == InternetReachability.ViaLocalAreaNetwork;
    }

    /// <summary>
    /// A coroutine that waits, then marks the menu as loaded and logs it; it loads no scene itself.
    /// IsFromXml only goes into the log text.
    /// </summary>
    public IEnumerator OpenMenuScene(float waitTime, bool IsFromXml)
    {
        yield return new WaitSeconds(waitTime);
        // The flag is tested after the wait, so when several runs overlap, the first to resume
        // sets it and the others do nothing.
        if (!IsMenuLoaded)
        {
            Engine.Log.Info("-------- CallToOpenMenuScene IsFromXml=" + IsFromXml);
            CancelInvoke("OpenMenuScene");
            IsMenuLoaded = true;
        }
    }

    // The mobile-ads network calls these four on a thread of its own: they touch only the log and the reward text.
    private void onInterstitialEvent(object? sender, EventArgs args) => Engine.Log.Info("OnAdLoaded event received.");

    private void onInterstitialCloseEvent(object? sender, EventArgs args) => Engine.Log.Info("OnAdLoaded event received.");

    /// <summary>
    /// An amount of 10 and type "coins" give "Rewarded Video Reward: 10 coins"; the number is
    /// formatted by the current culture.
    /// </summary>
    private void onRewardedVideoEvent(object? sender, Reward args) =>
        showRewardedVideoText = "Rewarded Video Reward: " + args.Amount.ToString(CultureInfo.CurrentCulture) + " " + args.Type;

    private void onadclosed(object? sender, EventArgs args)
    {
    }

    private void onBannerEvent(string eventName, string msg)
    {
    }
}
