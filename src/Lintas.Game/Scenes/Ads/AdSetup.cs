using Lintas.Game.Ads;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Ads;

/// <summary>Where the ads stand in the scenes: the manager in the first scene, the scene-start request, the other networks.</summary>
public static class AdSetup
{
    /// <summary>
    /// The ad manager, in the first scene so that it exists before any scene asks for an interstitial. Coming back to
    /// the scene makes a copy that removes itself; the first one lives on.
    /// </summary>
    public static AdManager1 PlaceManager(Scene scene)
    {
        var config = scene.Engine.Ads.Config;
        var manager = scene.CreateObject("Ad Manager").AddComponent<AdManager1>();
        manager.bannerAdId = config.BannerAdId;
        manager.interstitialAdId = config.InterstitialAdId;
        manager.rewardVideoAdId = config.RewardVideoAdId;
        // At the bottom: the top of every scene carries its title bar or the driving HUD.
        manager.isOnTop = false;
        manager.isDebug = false;
        return manager;
    }

    /// <summary>Asks the manager for an interstitial when the scene starts.</summary>
    public static adonstart PlaceSceneStartRequest(Scene scene) =>
        scene.CreateObject("Ad On Start").AddComponent<adonstart>();

    /// <summary>
    /// The second network's placement and the mediation interstitial, initialised when the scene starts. Neither puts an
    /// ad over the game by itself: only the buttons the scene binds to their show and load operations do.
    /// </summary>
    public static (ads_placement Placement, Interstitial Mediation) PlaceAdGlue(Scene scene)
    {
        var ads = scene.CreateObject("Ads");
        return (ads.AddComponent<ads_placement>(), ads.AddComponent<Interstitial>());
    }
}
