using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Scenes;

/// <summary>
/// Loads and unloads the scenes of the build list. Loads requested in one frame complete at step 3 of the next,
/// in the order requested; a single load drops the requests made before it, also those still completing.
/// </summary>
public sealed class SceneLoader
{
    /// <summary>The engine's own scene, which holds the objects kept across loads.</summary>
    public const string OwnSceneName = "KeptAcrossLoads";

    private readonly Engine engine;
    private readonly SceneBuildList buildList;
    private readonly Log log;
    private readonly List<Scene> loaded = [];
    private readonly List<(string Name, LoadSceneMode Mode)> requests = [];
    private readonly List<(string Name, LoadSceneMode Mode)> processing = [];
    private readonly List<SceneObject> waking = [];

    internal SceneLoader(Engine engine, SceneBuildList buildList, Log log)
    {
        this.engine = engine;
        this.buildList = buildList;
        this.log = log;
        OwnScene = new Scene(engine, OwnSceneName) { IsLoaded = true, IsLive = true };
        loaded.Add(OwnScene);
    }

    public Scene OwnScene { get; }

    /// <summary>The loaded scenes, the engine's own first, then in load order.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public SceneBuildList BuildList => buildList;

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!buildList.Contains(name))
        {
            log.Error($"Scene '{name}' couldn't be loaded because it is not in the build list.");
            return;
        }

        if (mode == LoadSceneMode.Single)
        {
            // Requests still being completed (this one comes from an Awake among them) were made before it too.
            requests.Clear();
            processing.Clear();
        }
        else if (requests.Exists(request => request.Name == name) || (IsLoaded(name) && !SingleLoadPending))
        {
            return;
        }

        requests.Add((name, mode));
    }

    public bool IsLoaded(string name) => Find(name) is not null;

    public Scene? Find(string name)
    {
        foreach (var scene in loaded)
        {
            if (scene != OwnScene && scene.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    /// <summary>Removes a loaded scene and destroys its objects within the call; false when it was not loaded.</summary>
    public bool UnloadSceneNow(string name)
    {
        var scene = Find(name);
        if (scene is null)
        {
            return false;
        }

        Teardown(scene);
        return true;
    }

    /// <summary>Step 3 of the frame: completes the loads requested before it; requests made meanwhile wait a frame.</summary>
    internal void CompleteRequests()
    {
        if (requests.Count == 0)
        {
            return;
        }

        processing.AddRange(requests);
        requests.Clear();
        for (var next = 0; next < processing.Count; next++)
        {
            var (name, mode) = processing[next];
            if (mode == LoadSceneMode.Single)
            {
                for (var i = loaded.Count - 1; i >= 0; i--)
                {
                    if (loaded[i] != OwnScene)
                    {
                        Teardown(loaded[i]);
                    }
                }
            }
            else if (IsLoaded(name))
            {
                continue;
            }

            Build(name);
        }

        processing.Clear();
    }

    /// <summary>A single load is always the first request left, since it drops those before it.</summary>
    private bool SingleLoadPending => requests.Count > 0 && requests[0].Mode == LoadSceneMode.Single;

    private void Build(string name)
    {
        var scene = new Scene(engine, name);
        loaded.Add(scene);
        var keptBefore = OwnScene.Objects.Count;
        try
        {
            buildList.BuilderOf(name)(scene);
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }

        scene.IsLoaded = true;
        scene.IsLive = true;

        // The pass walks a copy in authoring order: an Awake that destroys its object or keeps it across loads takes
        // it out of the scene's list, objects an Awake creates are awakened as they are made, and those the
        // authoring code itself kept across loads have already moved to the engine's scene.
        waking.AddRange(scene.Objects);
        for (var i = keptBefore; i < OwnScene.Objects.Count; i++)
        {
            waking.Add(OwnScene.Objects[i]);
        }

        waking.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        foreach (var sceneObject in waking)
        {
            if (!sceneObject.IsDestroyed && sceneObject.ActiveInHierarchy)
            {
                engine.Components.Activate(sceneObject);
            }
        }

        waking.Clear();
    }

    private void Teardown(Scene scene)
    {
        loaded.Remove(scene);
        scene.IsLoaded = false;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            engine.Components.Retire(objects[i]);
        }

        foreach (var sceneObject in objects)
        {
            sceneObject.MarkDestroyed();
        }

        scene.ForgetAll();
    }
}
