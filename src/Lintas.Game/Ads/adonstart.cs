using Lintas.Platform.Core;

namespace Lintas.Game.Ads;

/// <summary>Asks the ad manager for an interstitial when its scene starts.</summary>
public sealed class adonstart : Behaviour
{
    protected override void Start() => AdManager1.instance?.showInterstitial();
}
