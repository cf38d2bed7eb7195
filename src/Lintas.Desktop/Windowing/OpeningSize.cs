using Lintas.Platform.Hosting;

namespace Lintas.Desktop.Windowing;

/// <summary>
/// The size the window opens at: the logical screen's 1280 x 720, or on a monitor smaller than that the largest
/// 16:9 size the monitor holds, so that no part of the garage's menu opens off the screen.
/// </summary>
internal static class OpeningSize
{
    public static (int Width, int Height) For(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return (Screen.LogicalWidth, Screen.LogicalHeight);
        }

        var box = Letterbox.Fit(Math.Min(monitorWidth, Screen.LogicalWidth), Math.Min(monitorHeight, Screen.LogicalHeight),
            (float)Screen.LogicalWidth / Screen.LogicalHeight);
        return ((int)box.Width, (int)box.Height);
    }
}
