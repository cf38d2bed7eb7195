using Lintas.Platform.Ads;
using Lintas.Platform.Gui;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Scenes;
using Lintas.Platform.Settings;
using Lintas.Platform.Timing;
using Lintas.Platform.UI;
using Lintas.Platform.VirtualInput;

namespace Lintas.Platform.Core;

/// <summary>
/// One running game: its clock, input, settings, scenes, components, physics and log. Nothing is static, so
/// tests run many engines side by side. The host calls <see cref="Frame"/> once per rendered frame and draws after it.
/// </summary>
public sealed class Engine : IDisposable
{
    public const int MaxPhysicsStepsPerFrame = 8;

    private readonly List<SceneObject> pendingDestroy = [];
    private double physicsAccumulator;
    private int nextObjectSequence;

    public Engine(string dataFolder, SceneBuildList buildList, IInputSource input, IUrlLauncher? urlLauncher = null)
    {
        DataFolder = dataFolder;
        Log = new Log(dataFolder);
        Settings = new SettingsStore(dataFolder, Log);
        Application = new Application(Log, urlLauncher ?? new DesktopUrlLauncher(Log));
        Time = new GameClock();
        Input = new InputState(input);
        Axes = new VirtualAxes(Input);
        Components = new ComponentRegistry(Log);
        Scheduler = new Scheduler(Time, Log);
        Components.BehaviourDeactivated += Scheduler.StopRoutinesOf;
        MainThread = new MainThreadQueue(Log);
        Ads = new AdNetworks(dataFolder, Log, MainThread);
        Scenes = new SceneLoader(this, buildList, Log);
        Physics = new PhysicsWorld(Components);
        Ui = new UiSystem(Input, Log);
        Gui = new ImmediateGui(Input, () => Components.Run(Phase.OnGui));
    }

    public string DataFolder { get; }

    public Log Log { get; }

    public SettingsStore Settings { get; }

    public Application Application { get; }

    public GameClock Time { get; }

    public InputState Input { get; }

    /// <summary>The virtual axes "Horizontal", "Vertical" and "Jump" that the driving controls feed.</summary>
    public VirtualAxes Axes { get; }

    public SceneLoader Scenes { get; }

    public Scheduler Scheduler { get; }

    public MainThreadQueue MainThread { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>The stand-in ad networks and what their ads show.</summary>
    public AdNetworks Ads { get; }

    /// <summary>The retained UI: canvases and pointer events.</summary>
    public UiSystem Ui { get; }

    /// <summary>The immediate-mode GUI that <c>OnGui</c> draws with.</summary>
    public ImmediateGui Gui { get; }

    public Screen Screen { get; } = new();

    /// <summary>While set, all sound stands still; engine-wide, it outlives scene changes.</summary>
    public bool AudioPaused { get; set; }

    internal ComponentRegistry Components { get; }

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadScene(name, mode);

    /// <summary>Runs one frame: every step but drawing, which the host does after this returns.</summary>
    public void Frame(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.Poll();
        Axes.Update(Time.UnscaledDeltaTime);
        Scenes.CompleteRequests();
        Components.RunStart();
        RunPhysics();
        Ui.ProcessPointer();
        Components.Run(Phase.Update);
        Scheduler.Run();
        MainThread.Drain();
        Components.Run(Phase.LateUpdate);
        Gui.RunPasses();
        DestroyPending();
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject.IsAlive() && !sceneObject!.MarkedForDestroy)
        {
            sceneObject.MarkedForDestroy = true;
            pendingDestroy.Add(sceneObject);
        }
    }

    /// <summary>Destroys the object and its children within the call.</summary>
    public void DestroyImmediate(SceneObject? sceneObject)
    {
        if (!sceneObject.IsAlive())
        {
            return;
        }

        Components.Retire(sceneObject);
        var children = sceneObject.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyImmediate(children[i].Object);
        }

        sceneObject.Transform.DetachFromParent();
        sceneObject.MarkDestroyed();
        sceneObject.Scene.Forget(sceneObject);
    }

    /// <summary>Moves a root object into the engine's own scene, which single loads do not replace.</summary>
    public void KeepAcrossLoads(SceneObject sceneObject)
    {
        var root = sceneObject;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        Adopt(root);
    }

    /// <summary>The first enabled component of this type on an active object of any loaded scene.</summary>
    public T? FindObjectOfType<T>() where T : Component
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var sceneObject in scene.Objects)
            {
                if (sceneObject.ActiveInHierarchy && sceneObject.GetComponent<T>() is { } found &&
                    (found is not Behaviour behaviour || behaviour.Enabled))
                {
                    return found;
                }
            }
        }

        return null;
    }

    public SceneObject? FindByName(string name) => FindActive(static (o, n) => o.Name == n, name);

    public SceneObject? FindWithTag(string tag) => FindActive(static (o, t) => o.Tag == t, tag);

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var sceneObject in scene.Objects)
            {
                if (sceneObject.ActiveInHierarchy && sceneObject.Tag == tag)
                {
                    found.Add(sceneObject);
                }
            }
        }

        found.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        return found;
    }

    public void Dispose() => Log.Dispose();

    internal int NextObjectSequence() => nextObjectSequence++;

    private SceneObject? FindActive(Func<SceneObject, string, bool> matches, string value)
    {
        SceneObject? best = null;
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var sceneObject in scene.Objects)
            {
                if (sceneObject.ActiveInHierarchy && matches(sceneObject, value) &&
                    (best is null || sceneObject.Sequence < best.Sequence))
                {
                    best = sceneObject;
                }
            }
        }

        return best;
    }

    private void Adopt(SceneObject sceneObject)
    {
        Scenes.OwnScene.Adopt(sceneObject);
        foreach (var child in sceneObject.Transform.Children)
        {
            Adopt(child.Object);
        }
    }

    private void RunPhysics()
    {
        physicsAccumulator += Time.DeltaTime;
        var steps = 0;
        while (physicsAccumulator >= GameClock.FixedDeltaTime && steps < MaxPhysicsStepsPerFrame)
        {
            Time.InFixedStep = true;
            Components.Run(Phase.FixedUpdate);
            Physics.Step(GameClock.FixedDeltaTime);
            Time.InFixedStep = false;
            physicsAccumulator -= GameClock.FixedDeltaTime;
            steps++;
        }

        // Steps a long frame had no room for are dropped, not owed: a whole step left over would run in the next
        // frame even with the game paused.
        if (steps == MaxPhysicsStepsPerFrame)
        {
            physicsAccumulator %= GameClock.FixedDeltaTime;
        }
    }

    private void DestroyPending()
    {
        for (var i = 0; i < pendingDestroy.Count; i++)
        {
            DestroyImmediate(pendingDestroy[i]);
        }

        pendingDestroy.Clear();
    }
}
