namespace Lintas.Platform.Ads;

/// <summary>A banner's size in logical screen pixels.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    /// <summary>The network's standard banner.</summary>
    public static readonly AdSize Banner = new(320f, 50f);
}
