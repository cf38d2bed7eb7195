namespace Lintas.Platform.Ads;

/// <summary>What the mediation service reports once it is initialised.</summary>
public sealed record MediationConfiguration(bool IsTestMode);
