using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Platform.Tests;

/// <summary>
/// Records each lifecycle call as "Label.Call" into a shared list, then runs the test's hook for it.
/// FixedUpdate and OnGui are left out so that sequences stay readable.
/// </summary>
internal class Probe : Behaviour
{
    public string Label { get; set; } = "";

    public List<string> Calls { get; set; } = [];

    /// <summary>Runs after each recorded call, with the call's name.</summary>
    public Action<Probe, string>? Hook { get; set; }

    /// <summary>A new object in <paramref name="scene"/> carrying a probe of type <typeparamref name="T"/>.</summary>
    public static T On<T>(Scene scene, string label, List<string> calls, SceneObject? parent = null) where T : Probe, new()
    {
        var probe = scene.CreateObject(label, parent).AddComponent<T>();
        probe.Label = label;
        probe.Calls = calls;
        return probe;
    }

    public static Probe On(Scene scene, string label, List<string> calls, SceneObject? parent = null) =>
        On<Probe>(scene, label, calls, parent);

    protected internal override void Awake() => Record(nameof(Awake));

    protected internal override void OnEnable() => Record(nameof(OnEnable));

    protected internal override void Start() => Record(nameof(Start));

    protected internal override void Update() => Record(nameof(Update));

    protected internal override void LateUpdate() => Record(nameof(LateUpdate));

    protected internal override void OnDisable() => Record(nameof(OnDisable));

    protected internal override void OnDestroy() => Record(nameof(OnDestroy));

    private void Record(string call)
    {
        Calls.Add($"{Label}.{call}");
        Hook?.Invoke(this, call);
    }
}
