using Lintas.Platform.Core;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests;

/// <summary>
/// An engine on a data folder of its own, with scripted input, a URL opener that only records and every log
/// message captured, stepped by hand with a binary-exact frame time.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    public const float Step = 1f / 64f;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("lintas-game-test-").FullName;

    public GameHarness(SceneBuildList? scenes = null)
    {
        Scenes = scenes ?? new SceneBuildList();
        Engine = new Engine(dataFolder, Scenes, Input, Urls);
        Engine.Log.MessageReceived += (text, _, type) => Messages.Add((text, type));
    }

    public SceneBuildList Scenes { get; }

    public Engine Engine { get; }

    public TestInputSource Input { get; } = new();

    public RecordingUrls Urls { get; } = new();

    public List<(string Text, LogType Type)> Messages { get; } = [];

    public string DataFolder => dataFolder;

    /// <summary>Loads a scene and runs the frame that completes the load.</summary>
    public void Load(string name)
    {
        Engine.LoadScene(name);
        Frame();
    }

    public void Frame(float seconds = Step) => Engine.Frame(seconds);

    public void Frames(int count, float seconds = Step)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(seconds);
        }
    }

    /// <summary>Presses a key for exactly one frame.</summary>
    public void Tap(KeyCode key)
    {
        Input.Press(key);
        Frame();
        Input.Release(key);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    internal sealed class RecordingUrls : IUrlLauncher
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}
