using Lintas.Game.Scenes.Ads;
using Lintas.Platform.Ads;
using Lintas.Platform.Gui;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests.Ads;

/// <summary>
/// A game with a first scene holding the ad manager, as the garage does, and a second asking for an interstitial
/// when it starts; the ad networks answer only when told to.
/// </summary>
internal sealed class AdRig : IDisposable
{
    public const string First = "First";
    public const string Second = "Second";

    private readonly List<Rect> banners = [];

    public AdRig(Action<Scene>? second = null)
    {
        AdStatics.Reset();
        var scenes = new SceneBuildList()
            .Add(First, scene => AdSetup.PlaceManager(scene))
            .Add(Second, second ?? (scene => AdSetup.PlaceSceneStartRequest(scene)));
        Game = new GameHarness(scenes);
        Ads.Simulation.ManualDelivery = true;
    }

    public GameHarness Game { get; }

    public AdNetworks Ads => Game.Engine.Ads;

    public IReadOnlyList<Rect> Banners
    {
        get
        {
            Ads.Screen.CopyBannerRects(banners);
            return banners;
        }
    }

    /// <summary>Lets every pending load and event arrive, and runs the frame that hands out the main-thread ones.</summary>
    public void Deliver()
    {
        Ads.DeliverPending();
        Game.Frame();
    }

    /// <summary>What was written to the log file, from any thread.</summary>
    public string LogFile()
    {
        using var stream = new FileStream(Path.Combine(Game.DataFolder, "lintas.log"), FileMode.Open, FileAccess.Read,
            FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    public void Dispose()
    {
        Game.Dispose();
        AdStatics.Reset();
    }
}
