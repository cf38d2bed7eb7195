/*
 * Verifies that a failure to start the URL opener stays inside the launcher: the opener path
 * points to a file that does not exist in a fresh folder, and the outcome must be one logged
 * warning naming the URL.
 */
using Lintas.Platform.Hosting;
using Lintas.Platform.Logging;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests.Hosting;

public class DesktopUrlLauncherTests
{
    [Fact]
    public void MissingOpenerIsAWarningNotAnException()
    {
        using var folder = new TempFolder();
        using var log = new Log(folder.Path);
        var messages = new List<(string Text, LogType Type)>();
        log.MessageReceived += (text, _, type) => messages.Add((text, type));
        var launcher = new DesktopUrlLauncher(log, folder.File("no-such-opener"));

        launcher.Open("https://example.com/");

        var message = Assert.Single(messages);
        Assert.Equal(LogType.Warning, message.Type);
        Assert.Contains("https://example.com/", message.Text);
    }
}
