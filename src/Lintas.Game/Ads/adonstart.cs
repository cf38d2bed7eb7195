using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>Asks the ad manager for an interstitial when its scene starts.</summary>
public sealed class adonstart : Behaviour
{
    protected override void Start()
    {
        // A destroyed manager keeps its engine and would still load and show; it counts as no manager.
        if (AdManager1.instance.IsAlive())
        {
            AdManager1.instance.showInterstitial();
        }
    }
}
