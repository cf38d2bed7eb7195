/*
 * Turns trigger callbacks into text that tests compare as one ordered list. On adds a probe,
 * labels it with the object's name and hands it the caller's list, so probes given the same list
 * show the order of calls between objects.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Tests.Physics;

/// <summary>Records each trigger call it hears as "Label.Enter(other object)" into a shared list.</summary>
internal sealed class TriggerProbe : Behaviour
{
    public string Label { get; set; } = "";

    public List<string> Calls { get; set; } = [];

    public static TriggerProbe On(SceneObject sceneObject, List<string> calls)
    {
        var probe = sceneObject.AddComponent<TriggerProbe>();
        probe.Label = sceneObject.Name;
        probe.Calls = calls;
        return probe;
    }

    protected internal override void OnTriggerEnter(Collider other) => Calls.Add($"{Label}.Enter({other.Object.Name})");

    protected internal override void OnTriggerStay(Collider other) => Calls.Add($"{Label}.Stay({other.Object.Name})");

    protected internal override void OnTriggerExit(Collider other) => Calls.Add($"{Label}.Exit({other.Object.Name})");
}
