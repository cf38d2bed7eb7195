using System.Runtime.InteropServices;

namespace Lintas.Desktop.Windowing;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib's window set-up only warns when there is no
/// display, then crashes the process on its next call.
/// </summary>
internal static partial class DisplayProbe
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Why no window can be opened, or null when a display answers (always, away from Linux).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "DISPLAY is not set";
        }

        IntPtr connection;
        try
        {
            connection = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return $"the X11 library {Xlib} is not installed";
        }

        if (connection == IntPtr.Zero)
        {
            return $"the display {display} did not answer";
        }

        _ = XCloseDisplay(connection);
        return null;
    }

    [LibraryImport(Xlib)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(IntPtr display);
}
