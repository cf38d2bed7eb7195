namespace Lintas.Platform.Ads;

/// <summary>Why the mediation service could not load or show an ad.</summary>
public sealed record MediationError(string Message);
