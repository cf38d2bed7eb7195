/*
 * Collects URLs in call order instead of opening them, for assertions.
 */
using Lintas.Platform.Hosting;

namespace Lintas.Platform.Tests.Hosting;

internal sealed class RecordingUrlLauncher : IUrlLauncher
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
