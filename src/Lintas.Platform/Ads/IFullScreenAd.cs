namespace Lintas.Platform.Ads;

/// <summary>An ad that can cover the screen; the screen tells it what the player did, on the main thread.</summary>
internal interface IFullScreenAd
{
    void OnClicked();

    void OnCountdownEnded();

    void OnClosed();
}
