namespace Lintas.Platform.Ads;

/// <summary>A banner of the mobile-ads network: shown at its position as soon as a load brings an ad, until hidden.</summary>
public sealed class BannerView
{
    private readonly MobileAdsNetwork network;
    private volatile bool filled;
    private volatile bool hidden;

    internal BannerView(MobileAdsNetwork network, string adUnitId, AdSize size, AdPosition position)
    {
        this.network = network;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
        network.Screen.Add(this);
    }

    public string AdUnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>On display: an ad has arrived and the banner has not been hidden.</summary>
    public bool IsShowing => filled && !hidden;

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        network.CompleteLater(fills =>
        {
            if (fills)
            {
                filled = true;
            }
        });
    }

    public void Hide()
    {
        hidden = true;
        network.Screen.Remove(this);
    }
}
