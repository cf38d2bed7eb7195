namespace Lintas.Platform.Ads;

/// <summary>What the mediation service tells about an ad it loaded or showed.</summary>
public sealed record MediationAdInfo(string AdUnitId, string NetworkName);
