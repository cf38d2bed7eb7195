/*
 * Checks which addresses Application.OpenUrl passes on and which it refuses. A recording launcher
 * stands in for the desktop, so no browser opens, and log messages are collected as "Type: text".
 * A refused address must leave the launcher untouched and produce one warning; an accepted one
 * reaches the launcher in normalised form without any message.
 */
using Lintas.Platform.Hosting;
using Lintas.Platform.Logging;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests.Hosting;

public sealed class ApplicationTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log;
    private readonly RecordingUrlLauncher launcher = new();
    private readonly List<string> messages = [];
    private readonly Application application;

    public ApplicationTests()
    {
        log = new Log(folder.Path);
        log.MessageReceived += (text, _, type) => messages.Add($"{type}: {text}");
        application = new Application(log, launcher);
    }

    public void Dispose()
    {
        // The log goes first, because its file lies in the folder that is deleted next.
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Null and blank input count as empty. Paths starting with a slash parse as absolute file
    /// URLs, so they are refused for their scheme and not for being relative.
    /// </summary>
    [Theory]
    [InlineData(null, "empty")]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData("--foo", "not an absolute URL")]
    [InlineData("-u https://example.com", "not an absolute URL")]
    [InlineData("example.com/page", "not an absolute URL")]
    [InlineData("//example.com/page", "scheme \"file\"")]
    [InlineData("http://", "not an absolute URL")]
    [InlineData("/etc/passwd", "scheme \"file\"")]
    [InlineData("file:///etc/passwd", "scheme \"file\"")]
    [InlineData("javascript:alert(1)", "scheme \"javascript\"")]
    [InlineData("mailto:someone@example.com", "scheme \"mailto\"")]
    [InlineData("ftp://example.com/file", "scheme \"ftp\"")]
    public void RefusesAnythingButAbsoluteWebUrls(string? url, string problem)
    {
        application.OpenUrl(url!);

        Assert.Empty(launcher.Opened);
        var message = Assert.Single(messages);
        Assert.StartsWith("Warning: OpenUrl refused", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// Surrounding blanks are trimmed, scheme and host lowercased, a space escaped as %20 and a
    /// bare host given its root slash.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/bus?id=3", "https://example.com/bus?id=3")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("  HTTPS://Example.com/a b  ", "https://example.com/a%20b")]
    [InlineData("https://[::1]:8080/x", "https://[::1]:8080/x")]
    public void HandsWebUrlsToTheLauncherInNormalisedForm(string url, string opened)
    {
        application.OpenUrl(url);

        Assert.Equal([opened], launcher.Opened);
        Assert.Empty(messages);
    }
}
