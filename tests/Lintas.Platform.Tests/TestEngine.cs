using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Scenes;
using Lintas.Platform.Tests.Hosting;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests;

/// <summary>
/// An engine on a fresh data folder of its own, fed by scripted input, whose links are only recorded;
/// scenes are added from lambdas and frames stepped by hand.
/// </summary>
internal sealed class TestEngine : IDisposable
{
    /// <summary>A frame length that adds up exactly in binary, for tests that check times.</summary>
    public const float Step = 1f / 64f;

    private readonly TempFolder folder = new();
    private readonly SceneBuildList buildList = new();

    public TestEngine()
    {
        Engine = new Engine(folder.Path, buildList, Input, Links);
        Engine.Log.MessageReceived += (text, _, type) => Messages.Add((type, text));
    }

    public Engine Engine { get; }

    public TestInputSource Input { get; } = new();

    public RecordingUrlLauncher Links { get; } = new();

    /// <summary>Every message logged on the test's thread, in order.</summary>
    public List<(LogType Type, string Text)> Messages { get; } = [];

    public void AddScene(string name, Action<Scene> build) => buildList.Add(name, build);

    /// <summary>Adds a scene, loads it additively and runs the frame in which the load completes.</summary>
    public Scene Load(string name, Action<Scene> build)
    {
        AddScene(name, build);
        Engine.LoadScene(name, LoadSceneMode.Additive);
        Frame();
        return Engine.Scenes.Find(name) ?? throw new InvalidOperationException($"Scene '{name}' did not load.");
    }

    public void Frame(float realSeconds = Step) => Engine.Frame(realSeconds);

    public void Frames(int count, float realSeconds = Step)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(realSeconds);
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
    }
}
