using System.Numerics;
using Lintas.Platform.Gui;
using Lintas.Platform.Hosting;

namespace Lintas.Platform.Ads;

/// <summary>
/// What the ads show now, for the host to draw: the banners on display and the one full-screen ad, with the
/// rewarded video's countdown. The host feeds it the frame time and the player's clicks; rectangles are logical
/// pixels from the top-left. Used on the main thread, except that banners appear when their load completes.
/// </summary>
public sealed class AdScreen
{
    public const float RewardedVideoSeconds = 5f;

    /// <summary>The full-screen ad's close button, top-right.</summary>
    public static readonly Rect CloseButton = new(Screen.LogicalWidth - 20f - 72f, 20f, 72f, 72f);

    private readonly Lock gate = new();
    private readonly List<BannerView> banners = [];
    private IFullScreenAd? current;

    public FullScreenKind FullScreen { get; private set; }

    /// <summary>Seconds until the rewarded video has been watched; 0 for other ads.</summary>
    public float RewardSecondsLeft { get; private set; }

    /// <summary>The close button is offered once a rewarded video has run its time, at once for interstitials.</summary>
    public bool CanClose => FullScreen != FullScreenKind.None && RewardSecondsLeft <= 0f;

    public static Rect BannerRect(AdSize size, AdPosition position) => new(
        (Screen.LogicalWidth - size.Width) / 2f,
        position == AdPosition.Top ? 0f : Screen.LogicalHeight - size.Height,
        size.Width,
        size.Height);

    /// <summary>Fills <paramref name="target"/> with the rectangles of the banners on display, oldest first.</summary>
    public void CopyBannerRects(List<Rect> target)
    {
        target.Clear();
        lock (gate)
        {
            foreach (var banner in banners)
            {
                if (banner.IsShowing)
                {
                    target.Add(BannerRect(banner.Size, banner.Position));
                }
            }
        }
    }

    /// <summary>Counts down the rewarded video by the frame's real seconds; ads run while the game is paused.</summary>
    public void Advance(float realSeconds)
    {
        if (FullScreen != FullScreenKind.RewardedVideo || RewardSecondsLeft <= 0f)
        {
            return;
        }

        RewardSecondsLeft = MathF.Max(0f, RewardSecondsLeft - realSeconds);
        if (RewardSecondsLeft <= 0f)
        {
            current?.OnCountdownEnded();
        }
    }

    /// <summary>A click at a point of the screen: closes the ad on its close button, else counts as a click on the ad.</summary>
    /// <returns>True when a full-screen ad took the click, so the game beneath must not get it.</returns>
    public bool Click(Vector2 point)
    {
        if (current is not { } ad)
        {
            return false;
        }

        if (CanClose && CloseButton.Contains(point))
        {
            Close();
        }
        else
        {
            ad.OnClicked();
        }

        return true;
    }

    /// <summary>Closes the full-screen ad, as its close button does.</summary>
    public void Close()
    {
        if (current is not { } ad || !CanClose)
        {
            return;
        }

        current = null;
        FullScreen = FullScreenKind.None;
        ad.OnClosed();
    }

    internal bool TryShow(IFullScreenAd ad, FullScreenKind kind)
    {
        if (current is not null)
        {
            return false;
        }

        current = ad;
        FullScreen = kind;
        RewardSecondsLeft = kind == FullScreenKind.RewardedVideo ? RewardedVideoSeconds : 0f;
        return true;
    }

    internal void Add(BannerView banner)
    {
        lock (gate)
        {
            banners.Add(banner);
        }
    }

    internal void Remove(BannerView banner)
    {
        lock (gate)
        {
            banners.Remove(banner);
        }
    }
}
