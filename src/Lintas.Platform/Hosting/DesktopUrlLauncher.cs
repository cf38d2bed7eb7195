using System.ComponentModel;
using System.Diagnostics;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Hosting;

/// <summary>
/// Opens a URL with the desktop's own opener (xdg-open, open, explorer.exe), passing it as one
/// argument to the program itself, never through a shell, and without waiting for it.
/// </summary>
/// <remarks>Callers pass only URLs that <see cref="Application.OpenUrl"/> has vetted.</remarks>
public sealed class DesktopUrlLauncher : IUrlLauncher
{
    private readonly Log log;
    private readonly string opener;

    public DesktopUrlLauncher(Log log)
        : this(log, DesktopOpener())
    {
    }

    internal DesktopUrlLauncher(Log log, string opener)
    {
        this.log = log;
        this.opener = opener;
    }

    public void Open(string url)
    {
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Win32Exception e)
        {
            log.Warning($"Could not open {url} with {opener}: {e.Message}");
        }
    }

    private static string DesktopOpener() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
