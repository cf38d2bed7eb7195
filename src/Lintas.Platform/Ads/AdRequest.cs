namespace Lintas.Platform.Ads;

/// <summary>A request for an ad of the mobile-ads network; the game asks with no keywords, test devices or extras.</summary>
public sealed class AdRequest;
