using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>Initialises the second ad network and shows its interstitial placement from a button, when it is ready.</summary>
public sealed class ads_placement : Behaviour
{
    /// <summary>The game's identifier with the network; the scene may set it, else the game-identifier setting applies.</summary>
    public string? idgame;
    public string PlacementId = "Interstitial_Android";
    public bool testMode = true;

    protected override void Awake() => idgame ??= Engine.Ads.Config.GameId;

    protected override void Start() => Engine.Ads.Placements.Initialize(idgame!, testMode);

    public void DisplayInterstitial()
    {
        if (Engine.Ads.Placements.IsReady(PlacementId))
        {
            Engine.Ads.Placements.Show(PlacementId);
            return;
        }

        Engine.Log.Info("Interstitial ad not ready at the moment! Please try again later!");
    }
}
