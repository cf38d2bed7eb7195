/*
 * Exercises the ad manager in a headless game whose ad networks answer only when told to. A test
 * loads a scene through the rig, which creates the manager, then alternates requests on it with
 * rig.Deliver(), which lets pending answers arrive and runs a frame. What happened is read back
 * from the simulated ad screen, the message list, the log file or the last GUI repaint. The
 * manager lives in static fields, so the rig clears them both when it is built and when it is
 * disposed.
 */
using System.Globalization;
using System.Numerics;
using Lintas.Game.Ads;
using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Ads;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests.Ads;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters here
/// because the manager's static fields are shared by the whole process.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class AdManager1Tests : IDisposable
{
    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read afresh from the static field on each use, so it is valid only after a scene holding the
    /// manager has been loaded.
    /// </summary>
    private AdManager1 Manager => AdManager1.instance!;

    [Fact]
    public void FirstRunNamesTheObjectAndShowsTheBannerAtTheBottom()
    {
        rig.Game.Load(AdRig.First);

        Assert.Equal("AdManager1", Manager.Object.Name);
        // The banner was requested during the load, but its answer is still held back until
        // Deliver.
        Assert.Empty(rig.Banners);
        rig.Deliver();
        Assert.Equal([AdScreen.BannerRect(AdSize.Banner, AdPosition.Bottom)], rig.Banners);
        Assert.True(AdManager1.rewardBasedVideo!.IsLoaded);
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void ManagerOutlivesSceneLoadsAndACopyRemovesItselfAtOnce()
    {
        rig.Game.Load(AdRig.First);
        var first = Manager;
        rig.Deliver();

        rig.Game.Load(AdRig.Second);
        // Loading First again runs its builder again and places a second manager, which has to
        // give way to the one still alive.
        rig.Game.Load(AdRig.First);
        rig.Deliver();

        Assert.Same(first, AdManager1.instance);
        Assert.True(first.Object.IsAlive());
        // Neither the copy nor the survivor is among the reloaded scene's objects: the copy is
        // gone and the survivor is kept outside this scene.
        Assert.Null(rig.Game.Engine.Scenes.Find(AdRig.First)!.Objects.FirstOrDefault(o => o.GetComponent<AdManager1>() is not null));
        Assert.Single(rig.Banners);
    }

    [Fact]
    public void EachRequestWithoutAReadyAdStartsALoadAndTheShownAdIsNotShownAgain()
    {
        rig.Game.Load(AdRig.First);
        Manager.showInterstitial();
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
        rig.Deliver();

        Manager.showInterstitial();
        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
        rig.Ads.Screen.Close();
        rig.Deliver();

        // Closing the shown ad left nothing ready, so this call only starts a load; the call after
        // the next Deliver shows it.
        Manager.showInterstitial();
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
        rig.Deliver();
        Manager.showInterstitial();
        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void OpeningAndClosingAreLoggedFromTheNetworksThreadOnly()
    {
        rig.Game.Load(AdRig.First);
        rig.Deliver();
        Manager.showInterstitial();
        rig.Deliver();
        rig.Ads.Screen.Close();
        rig.Deliver();

        // Splitting on a text that occurs n times gives n + 1 pieces, so three pieces mean two log
        // lines for the whole load, show and close sequence.
        Assert.Equal(2, rig.LogFile().Split("OnAdLoaded event received.").Length - 1);
        Assert.DoesNotContain(rig.Game.Messages, m => m.Text == "OnAdLoaded event received.");
    }

    [Fact]
    public void RewardOnlyDescribesItself()
    {
        rig.Game.Load(AdRig.First);
        rig.Deliver();

        Manager.showRewardVideo();
        // Plays the video to its full length so that the reward is earned; Deliver then carries
        // the reward event to the manager.
        rig.Ads.Screen.Advance(AdScreen.RewardedVideoSeconds);
        rig.Deliver();

        var amount = RewardedVideoAd.RewardAmount.ToString(CultureInfo.CurrentCulture);
        Assert.Equal($"Rewarded Video Reward: {amount} {RewardedVideoAd.RewardType}", AdStatics.RewardText(Manager));
    }

    [Fact]
    public void ShowingAVideoNotLoadedLoadsIt()
    {
        // The fill rate must be zero before the scene loads, because the manager asks for its ads
        // then. With those requests unfilled, the later show call finds no video and has to load
        // one itself.
        rig.Ads.Simulation.FillRate = 0.0;
        rig.Game.Load(AdRig.First);
        rig.Deliver();
        rig.Ads.Simulation.FillRate = 1.0;

        Manager.showRewardVideo();
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
        rig.Deliver();
        Assert.True(AdManager1.rewardBasedVideo!.IsLoaded);
    }

    [Fact]
    public void DebugPanelIsDrawnOnlyWhenAskedForWithSixButtonsInPlace()
    {
        rig.Game.Load(AdRig.First);
        rig.Game.Frame();
        Assert.Empty(rig.Game.Engine.Gui.LastRepaint);

        Manager.isDebug = true;
        rig.Game.Frame();

        // Reduced to tuples, the commands compare by value and in drawing order, so a changed
        // order fails as well as a moved button.
        var drawn = rig.Game.Engine.Gui.LastRepaint.Select(c => (c.Kind, c.Text, c.Rect));
        Assert.Equal(
        [
            (GuiCommandKind.Button, "Load Full", new Rect(20f, 0f, 100f, 60f)),
            (GuiCommandKind.Button, "Load Video", new Rect(20f, 80f, 100f, 60f)),
            (GuiCommandKind.Button, "Show Banner", new Rect(20f, 160f, 100f, 60f)),
            (GuiCommandKind.Button, "Show Full", new Rect(200f, 0f, 100f, 60f)),
            (GuiCommandKind.Button, "Show Video", new Rect(200f, 80f, 100f, 60f)),
            (GuiCommandKind.Button, "Hide Banner", new Rect(200f, 160f, 100f, 60f)),
        ], drawn);
    }

    [Fact]
    public void ShowBannerAddsAViewAndHideBannerHidesOnlyTheLast()
    {
        rig.Game.Load(AdRig.First);
        rig.Deliver();
        Manager.isDebug = true;

        Click(new Rect(20f, 160f, 100f, 60f));
        rig.Deliver();
        Assert.Equal(2, rig.Banners.Count);

        // One banner came from the start-up request and one from the click on Show Banner; hiding
        // takes the count from two back to one.
        Click(new Rect(200f, 160f, 100f, 60f));
        Assert.Single(rig.Banners);
    }

    [Fact]
    public void DebugShowFullShowsTheReadyInterstitial()
    {
        rig.Game.Load(AdRig.First);
        rig.Deliver();
        Manager.isDebug = true;

        Click(new Rect(200f, 0f, 100f, 60f));

        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
    }

    [Theory]
    [InlineData(AdManager1.ChannelName.Velmora, "")]
    [InlineData(AdManager1.ChannelName.Quastelle, "")]
    [InlineData(AdManager1.ChannelName.Dornikar, "")]
    [InlineData((AdManager1.ChannelName)7, null)]
    public void ChannelStepClearsTheCommonUrlForTheKnownChannels(AdManager1.ChannelName channel, string? expected)
    {
        // The channel has to be set while the scene is being built, before the manager starts, so
        // this test brings its own scene and harness. The rig loads nothing here, but it still
        // clears the static fields before and after.
        var scenes = new SceneBuildList().Add("Channel", scene =>
        {
            var manager = AdSetup.PlaceManager(scene);
            manager.channelName = channel;
        });
        using var game = new GameHarness(scenes);
        game.Load("Channel");

        Assert.Equal(expected, AdManager1.instance!.AllCommonUrl);
    }

    [Theory]
    [InlineData(InternetReachability.ViaCarrierDataNetwork, true)]
    [InlineData(InternetReachability.ViaLocalAreaNetwork, true)]
    [InlineData(InternetReachability.NotReachable, false)]
    public void InternetIsAvailableThroughEitherNetwork(InternetReachability reachability, bool available)
    {
        rig.Game.Load(AdRig.First);
        rig.Ads.Reachability = reachability;

        Assert.Equal(available, Manager.isWifi_OR_Data_Availble());
    }

    [Fact]
    public void OpenMenuSceneLogsOnceAfterItsWait()
    {
        rig.Game.Load(AdRig.First);
        const string line = "-------- CallToOpenMenuScene IsFromXml=True";

        Manager.StartRoutine(Manager.OpenMenuScene(1f, true));
        // A frame is 1/64 second, so 63 frames stay just short of the one-second wait and two more
        // pass it.
        rig.Game.Frames(63);
        Assert.DoesNotContain(rig.Game.Messages, m => m.Text == line);
        rig.Game.Frames(2);
        Assert.Contains(rig.Game.Messages, m => m.Text == line);
        Assert.True(Manager.IsMenuLoaded);

        // IsMenuLoaded is already true, so even a run without a wait must not log a second line.
        Manager.StartRoutine(Manager.OpenMenuScene(0f, false));
        rig.Game.Frames(2);
        Assert.DoesNotContain(rig.Game.Messages, m => m.Text.EndsWith("IsFromXml=False", StringComparison.Ordinal));
    }

    private void Click(Rect rect)
    {
        // GUI rectangles count y downwards from the top, the mouse upwards from the bottom of a
        // 720-high screen. For the rectangle (20, 160, 100, 60) the centre is (70, 190), which
        // gives the mouse position (70, 530).
        rig.Game.Input.MousePosition = new Vector2(rect.X + rect.Width / 2f, 720f - (rect.Y + rect.Height / 2f));
        rig.Game.Input.PressMouse();
        // Press and release fall in separate frames so that the GUI sees both the button going
        // down and coming up.
        rig.Game.Frame();
        rig.Game.Input.ReleaseMouse();
        rig.Game.Frame();
    }
}
