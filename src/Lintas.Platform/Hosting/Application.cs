using Lintas.Platform.Logging;

namespace Lintas.Platform.Hosting;

/// <summary>The game's view of the program it runs in; for now, opening web links.</summary>
public sealed class Application
{
    private readonly Log log;
    private readonly IUrlLauncher launcher;

    public Application(Log log, IUrlLauncher launcher)
    {
        this.log = log;
        this.launcher = launcher;
    }

    /// <summary>
    /// Opens an absolute http or https URL in the player's browser; anything else is refused with a warning.
    /// The launcher gets the URL in its normalised, escaped form, which always starts with its scheme.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Refuse(url, "the URL is empty");
        }
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            Refuse(url, "not an absolute URL");
        }
        else if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Refuse(url, $"the scheme \"{uri.Scheme}\" is not http or https");
        }
        else if (uri.Host.Length == 0)
        {
            Refuse(url, "the URL has no host");
        }
        else
        {
            launcher.Open(uri.AbsoluteUri);
        }
    }

    private void Refuse(string url, string problem) => log.Warning($"OpenUrl refused \"{url}\": {problem}.");
}
