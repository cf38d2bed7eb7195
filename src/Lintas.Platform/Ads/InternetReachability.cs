namespace Lintas.Platform.Ads;

/// <summary>How the device reaches the internet, as the game may ask before it requests ads.</summary>
public enum InternetReachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}
