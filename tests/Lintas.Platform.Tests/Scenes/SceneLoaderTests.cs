/*
 * Checks when scene loads and unloads take effect and which lifecycle calls they cause. The
 * constructor registers four scenes whose builders count their runs in builds and add a probe that
 * writes "Label.Call" entries into calls. A test queues requests with LoadScene, steps frames by
 * hand, then compares the loaded names, the build counts and the recorded calls. A request does
 * nothing until a later frame, so the position of each Frame call among the requests decides what
 * is being tested. Tests clear calls after their setup when just the later sequence matters.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Scenes;

namespace Lintas.Platform.Tests.Scenes;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];
    private readonly Dictionary<string, int> builds = [];

    public SceneLoaderTests()
    {
        foreach (var name in new[] { "Menu", "Driving", "Chunk1", "Chunk2" })
        {
            // The entry must exist before the builder increments it, and a zero left here proves
            // that a scene was never built.
            builds[name] = 0;
            test.AddScene(name, scene =>
            {
                builds[name]++;
                Probe.On(scene, name, calls);
            });
        }
    }

    public void Dispose() => test.Dispose();

    private SceneLoader Scenes => test.Engine.Scenes;

    /// <summary>
    /// Filters out the loader's own scene, which holds the objects kept across loads, so that tests
    /// compare just the scenes loaded by name.
    /// </summary>
    private string[] LoadedNames => Scenes.Loaded.Where(scene => scene != Scenes.OwnScene).Select(scene => scene.Name).ToArray();

    [Fact]
    public void LoadsCompleteAtTheNextFrameInTheOrderRequestedWithEveryAwakeBeforeAnyStart()
    {
        test.Engine.LoadScene("Driving", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        Assert.False(Scenes.IsLoaded("Driving"));

        test.Frame();

        Assert.True(Scenes.IsLoaded("Driving"));
        Assert.Equal(["Driving", "Chunk1"], LoadedNames);
        // Awake and OnEnable run scene by scene as each load completes, while Start, Update and
        // LateUpdate each pass over both scenes before the next phase begins.
        Assert.Equal(
            ["Driving.Awake", "Driving.OnEnable", "Chunk1.Awake", "Chunk1.OnEnable", "Driving.Start", "Chunk1.Start",
             "Driving.Update", "Chunk1.Update", "Driving.LateUpdate", "Chunk1.LateUpdate"],
            calls);
    }

    [Fact]
    public void LoadRequestedDuringAFrameCompletesInTheNext()
    {
        test.Load("Level", scene => Probe.On(scene, "Loader", calls).Hook = (probe, call) =>
        {
            // Load already ran frame 1, so this fires in the frame stepped next. Without the count
            // check the request would go out in frame 1 and Chunk1 would be loaded one frame too
            // early for the first assertion.
            if (call == "Update" && probe.Engine.Time.FrameCount == 2)
            {
                probe.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
            }
        });

        test.Frame();
        Assert.False(Scenes.IsLoaded("Chunk1"));
        test.Frame();
        Assert.True(Scenes.IsLoaded("Chunk1"));
    }

    [Fact]
    public void AdditiveLoadOfARequestedOrLoadedSceneIsIgnored()
    {
        // The second request meets one still waiting, and the third, after a frame, meets a loaded
        // scene. The last frame gives the third a chance to take effect if it were not ignored.
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Frame();
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Frame();

        Assert.Equal(1, builds["Chunk1"]);
        Assert.Equal(["Chunk1"], LoadedNames);
    }

    [Fact]
    public void SingleLoadReplacesEveryLoadedSceneButKeepsObjectsKeptAcrossLoads()
    {
        test.Engine.LoadScene("Menu", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Frame();
        var menu = Scenes.Find("Menu")!;
        var kept = Probe.On(menu, "Kept", calls);
        test.Engine.KeepAcrossLoads(kept.Object);
        // The builder created Menu's own object before Kept was added, so it comes first in the
        // list.
        var left = menu.Objects[0];
        calls.Clear();

        test.Engine.LoadScene("Driving");
        test.Frame();

        Assert.Equal(["Driving"], LoadedNames);
        Assert.False(left.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.Same(Scenes.OwnScene, kept.Scene);
        Assert.Same(kept.Object, test.Engine.FindByName("Kept"));
        // Scenes unload in reverse order of loading, and all of that comes before Driving awakes.
        // Kept has no OnDisable or OnDestroy here, and its Start, still pending when the load was
        // requested, runs ahead of Driving's.
        Assert.Equal(
            ["Chunk1.OnDisable", "Chunk1.OnDestroy", "Menu.OnDisable", "Menu.OnDestroy",
             "Driving.Awake", "Driving.OnEnable", "Kept.Start", "Driving.Start",
             "Kept.Update", "Driving.Update", "Kept.LateUpdate", "Driving.LateUpdate"],
            calls);
    }

    [Fact]
    public void SingleLoadDropsTheRequestsMadeBeforeItButNotThoseAfterIt()
    {
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Engine.LoadScene("Driving");
        test.Engine.LoadScene("Chunk2", LoadSceneMode.Additive);
        test.Frame();

        Assert.Equal(["Driving", "Chunk2"], LoadedNames);
        // A count of zero shows that the dropped request never ran its builder, rather than being
        // loaded and then unloaded.
        Assert.Equal(0, builds["Chunk1"]);
    }

    [Fact]
    public void SingleLoadFromAnAwakeDropsTheRequestsStillCompletingInThatFrame()
    {
        // The hook is attached after the probe is added and still sees Awake, so this relies on
        // Awake running once the builder has returned.
        test.AddScene("Hub", scene => Probe.On(scene, "Hub", calls).Hook = (probe, call) =>
        {
            if (call == "Awake")
            {
                probe.Engine.LoadScene("Menu");
            }
        });
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Engine.LoadScene("Hub", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk2", LoadSceneMode.Additive);
        test.Engine.LoadScene("Driving", LoadSceneMode.Additive);

        test.Frame();
        // Chunk1 completed before Hub awoke and stays for this frame. Chunk2 and Driving were
        // still queued behind Hub, so its single load drops them, while Menu itself waits for the
        // next frame.
        Assert.Equal(["Chunk1", "Hub"], LoadedNames);
        Assert.Equal((0, 0), (builds["Chunk2"], builds["Driving"]));

        test.Frame();
        Assert.Equal(["Menu"], LoadedNames);
        Assert.Equal((0, 0), (builds["Chunk2"], builds["Driving"]));
    }

    [Fact]
    public void AdditiveRequestAfterASingleLoadBringsBackASceneTheSingleLoadUnloads()
    {
        test.Engine.LoadScene("Driving", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Frame();

        // Chunk1 is still loaded when it is requested again, but the single load ahead of it is
        // going to unload it, so the request must not be ignored as a duplicate. It is built once
        // in the setup and once here.
        test.Engine.LoadScene("Driving");
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Frame();

        Assert.Equal(["Driving", "Chunk1"], LoadedNames);
        Assert.Equal(2, builds["Chunk1"]);
    }

    [Theory]
    [InlineData(LoadSceneMode.Single)]
    [InlineData(LoadSceneMode.Additive)]
    public void UnknownSceneLogsOneErrorNamingItLoadsNothingAndTheGameGoesOn(LoadSceneMode mode)
    {
        test.Engine.LoadScene("Menu", LoadSceneMode.Additive);
        test.Frame();
        calls.Clear();

        test.Engine.LoadScene("Missing Scene", mode);
        // Two frames show that the failed request is neither retried nor logged again. In single
        // mode Menu must survive too, so the unknown name has to be noticed before anything is
        // unloaded.
        test.Frames(2);

        var error = Assert.Single(test.Messages);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains("'Missing Scene'", error.Text);
        Assert.Equal(["Menu"], LoadedNames);
        Assert.False(Scenes.IsLoaded("Missing Scene"));
        Assert.Equal(["Menu.Update", "Menu.LateUpdate", "Menu.Update", "Menu.LateUpdate"], calls);
    }

    [Fact]
    public void UnloadSceneNowDestroysItsObjectsWithinTheCall()
    {
        test.Engine.LoadScene("Chunk1", LoadSceneMode.Additive);
        test.Engine.LoadScene("Chunk2", LoadSceneMode.Additive);
        test.Frame();
        // Taken before the unload, because the scene can no longer be found by name afterwards.
        var chunk = Scenes.Find("Chunk1")!.Objects[0];
        calls.Clear();

        Assert.True(Scenes.UnloadSceneNow("Chunk1"));

        Assert.Equal(["Chunk1.OnDisable", "Chunk1.OnDestroy"], calls);
        Assert.False(chunk.IsAlive());
        Assert.False(Scenes.IsLoaded("Chunk1"));
        Assert.Null(test.Engine.FindByName("Chunk1"));
        Assert.False(Scenes.UnloadSceneNow("Chunk1"));
        Assert.Equal(["Chunk2"], LoadedNames);

        // A further frame shows that the unloaded scene gets no late calls.
        calls.Clear();
        test.Frame();
        Assert.Equal(["Chunk2.Update", "Chunk2.LateUpdate"], calls);
    }
}
