namespace Lintas.Platform.Ads;

/// <summary>What covers the screen: nothing, an interstitial (of any network) or a rewarded video.</summary>
public enum FullScreenKind
{
    None,
    Interstitial,
    RewardedVideo,
}
