/*
 * Drives the components that request and show ads through simulated networks, and checks what ends
 * up on the full screen. Loading a scene starts its components; events then wait until Deliver
 * hands them over and runs a frame, so a test decides what has arrived at each step. The shared
 * rig puts the ad glue in its second scene, while the scene-start tests build a rig of their own
 * whose second scene requests an interstitial. The retry tests turn manual delivery off and let
 * game time run instead.
 */
using Lintas.Game.Ads;
using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Ads;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests.Ads;

/// <summary>
/// The ad manager keeps class-wide fields, so these tests must not run in parallel with others that
/// use them; one collection runs its tests in turn.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class AdGlueTests : IDisposable
{
    private const string NotReady = "Interstitial ad not ready at the moment! Please try again later!";

    private readonly AdRig rig = new(scene => AdSetup.PlaceAdGlue(scene));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void SceneStartShowsTheInterstitialTheManagerHasReady()
    {
        // Without an argument the rig's second scene holds the scene-start request instead of the
        // ad glue.
        using var withRequest = new AdRig();
        withRequest.Game.Load(AdRig.First);
        withRequest.Deliver();

        withRequest.Game.Load(AdRig.Second);

        Assert.Equal(FullScreenKind.Interstitial, withRequest.Ads.Screen.FullScreen);
    }

    [Fact]
    public void SceneStartWithoutAManagerAsksForNothing()
    {
        using var withRequest = new AdRig();

        withRequest.Game.Load(AdRig.Second);
        // Gives a wrongly requested ad the chance to arrive, so that the empty screen below means
        // something.
        withRequest.Deliver();

        Assert.Equal(FullScreenKind.None, withRequest.Ads.Screen.FullScreen);
        Assert.DoesNotContain(withRequest.Game.Messages, m => m.Type != Platform.Logging.LogType.Log);
    }

    [Fact]
    public void SceneStartAfterTheManagerWasDestroyedAsksForNothing()
    {
        using var withRequest = new AdRig();
        withRequest.Game.Load(AdRig.First);
        // Same steps as in the test where the ad does show, so only the destroyed manager can
        // explain the empty screen.
        withRequest.Deliver();
        withRequest.Game.Engine.DestroyImmediate(AdManager1.instance!.Object);

        withRequest.Game.Load(AdRig.Second);

        Assert.Equal(FullScreenKind.None, withRequest.Ads.Screen.FullScreen);
    }

    [Fact]
    public void PlacementInitialisesInTestModeWithTheGameIdentifierSetting()
    {
        rig.Game.Load(AdRig.Second);

        Assert.Equal(rig.Ads.Config.GameId, rig.Ads.Placements.GameId);
        Assert.True(rig.Ads.Placements.TestMode);
    }

    [Fact]
    public void DisplayBeforeTheNetworkIsReadyOnlyLogs()
    {
        rig.Game.Load(AdRig.Second);

        Placement.DisplayInterstitial();

        Assert.Contains(rig.Game.Messages, m => m.Text == NotReady);
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void DisplayOfAReadyPlacementShowsIt()
    {
        rig.Game.Load(AdRig.Second);
        // Two rounds, so that whatever the events of the first set off arrives as well.
        rig.Deliver();
        rig.Deliver();

        Placement.DisplayInterstitial();

        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
        Assert.DoesNotContain(rig.Game.Messages, m => m.Text == NotReady);
    }

    [Fact]
    public void LoadBeforeTheServiceIsInitialisedIsHeardByNoHandler()
    {
        rig.Game.Load(AdRig.Second);
        // With no manual delivery and no latency the load can finish before the component has
        // begun to listen, which is the case under test.
        rig.Ads.Simulation.ManualDelivery = false;
        rig.Ads.Simulation.Latency = TimeSpan.Zero;

        Mediation.LoadInterstitial();
        rig.Game.Frame();
        rig.Deliver();
        rig.Game.Frame();

        Assert.True(rig.Ads.Mediation.IsInitialized);
        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void LoadedInterstitialIsShownAtOnce()
    {
        Listening();

        Mediation.LoadInterstitial();
        rig.Deliver();

        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void AnyAdUnitsLoadedEventShowsThatUnit()
    {
        Listening();
        var displayed = new List<string>();
        rig.Ads.Mediation.InterstitialDisplayed += (unit, _) => displayed.Add(unit);

        // Loads through the network itself, with a unit the component never asked for; its handler
        // must show the unit named in the event.
        rig.Ads.Mediation.LoadInterstitial("fedcba9876543210");
        rig.Deliver();
        rig.Game.Frame();

        Assert.Equal(["fedcba9876543210"], displayed);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingDelaysUpTo64Seconds()
    {
        Listening();
        rig.Ads.Simulation.ManualDelivery = false;
        rig.Ads.Simulation.Latency = TimeSpan.Zero;
        // No load can succeed, so each retry ends in another failure.
        rig.Ads.Simulation.FillRate = 0.0;
        var failures = new List<double>();
        rig.Ads.Mediation.InterstitialLoadFailed += (_, _) => failures.Add(rig.Game.Engine.Time.Time);

        Mediation.LoadInterstitial();
        RunUntil(() => failures.Count >= 8);

        var delays = failures.Zip(failures.Skip(1), static (a, b) => b - a);
        // Eight failures give seven gaps. They add up to 190 s, or 760 quarter-second frames, well
        // under RunUntil's limit, and multiples of 0.25 are exact in binary, so the doubles can be
        // compared for equality.
        Assert.Equal([2.0, 4.0, 8.0, 16.0, 32.0, 64.0, 64.0], delays);
    }

    [Fact]
    public void LoadedAdStartsTheDelaysOverAgain()
    {
        Listening();
        rig.Ads.Simulation.ManualDelivery = false;
        rig.Ads.Simulation.Latency = TimeSpan.Zero;
        rig.Ads.Simulation.FillRate = 0.0;
        var failures = new List<double>();
        rig.Ads.Mediation.InterstitialLoadFailed += (_, _) => failures.Add(rig.Game.Engine.Time.Time);

        Mediation.LoadInterstitial();
        RunUntil(() => failures.Count >= 2);

        // The retry already waiting now succeeds, and the loaded ad shows by itself.
        rig.Ads.Simulation.FillRate = 1.0;
        RunUntil(() => rig.Ads.Screen.FullScreen != FullScreenKind.None);

        rig.Ads.Screen.Close();
        rig.Ads.Simulation.FillRate = 0.0;
        Mediation.LoadInterstitial();
        RunUntil(() => failures.Count >= 4);

        // failures[2] is the new load failing and failures[3] its first retry. Had the count
        // carried on from the two earlier failures, this gap would be 8 s.
        Assert.Equal(2.0, failures[3] - failures[2]);
    }

    [Fact]
    public void FailedDisplayLoadsAgainAndTheNewAdShowsByItself()
    {
        Listening();
        var coverer = rig.Ads.MobileAds.CreateInterstitial("other");
        coverer.Load(new AdRequest());
        rig.Deliver();
        // Occupies the screen, so the mediation interstitial loaded next cannot be displayed and
        // its display fails.
        coverer.Show();

        Mediation.LoadInterstitial();
        rig.Deliver();
        // Frees the screen for the replacement that the failed display asked for; the last Deliver
        // brings it in.
        rig.Ads.Screen.Close();
        rig.Game.Frame();
        rig.Deliver();

        Assert.Equal(FullScreenKind.Interstitial, rig.Ads.Screen.FullScreen);
    }

    [Fact]
    public void DestroyedComponentHearsNoMoreEvents()
    {
        Listening();
        // Leaving the second scene destroys its component, so the load below has to go to the
        // network directly.
        rig.Game.Load(AdRig.First);

        rig.Ads.Mediation.LoadInterstitial(rig.Ads.Config.MediationAdUnitId);
        rig.Deliver();

        Assert.Equal(FullScreenKind.None, rig.Ads.Screen.FullScreen);
    }

    private ads_placement Placement => rig.Game.Engine.FindObjectOfType<ads_placement>()!;

    private Interstitial Mediation => rig.Game.Engine.FindObjectOfType<Interstitial>()!;

    /// <summary>Steps quarter-second frames until the condition holds, failing rather than hanging when it never does.</summary>
    private void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 4000, "the condition never came true");
            rig.Game.Frame(0.25f);
        }
    }

    /// <summary>
    /// Loads the glue scene and delivers once, which completes initialisation; from then on the
    /// component hears load events.
    /// </summary>
    private void Listening()
    {
        rig.Game.Load(AdRig.Second);
        rig.Deliver();
    }
}
