using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Scenes;

namespace Lintas.Desktop.Tests.Rendering;

/// <summary>An engine with one scene built by the test and its first frame run, with its data in a folder of its own.</summary>
internal sealed class TestScene : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lintas-render-").FullName;
    private Engine? engine;

    public void Build(Action<Scene> authoring)
    {
        engine?.Dispose();
        engine = new Engine(folder, new SceneBuildList().Add("Test", authoring), new TestInputSource());
        engine.LoadScene("Test");
        engine.Frame(1f / 64f);
    }

    public void Dispose()
    {
        engine?.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
