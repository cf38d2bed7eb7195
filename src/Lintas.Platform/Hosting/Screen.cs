namespace Lintas.Platform.Hosting;

/// <summary>
/// The logical screen the UI lives on (always 1280 x 720; the host scales it into the window), and the
/// resolution the game asked the host for.
/// </summary>
public sealed class Screen
{
    public const int LogicalWidth = 1280;
    public const int LogicalHeight = 720;

    public int Width => LogicalWidth;

    public int Height => LogicalHeight;

    /// <summary>The last resolution the game asked for, for the host to apply; null until asked.</summary>
    public ResolutionRequest? RequestedResolution { get; private set; }

    /// <summary>Counts requests, so the host applies each one once even when two ask for the same size.</summary>
    public int RequestCount { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        RequestedResolution = new ResolutionRequest(width, height, fullScreen);
        RequestCount++;
    }
}
