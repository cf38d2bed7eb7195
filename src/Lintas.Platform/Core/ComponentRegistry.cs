/*
 * Drives component callbacks from creation to destruction. Register numbers a component and files
 * a behaviour in the not-started list and in the list of each phase it overrides; Register itself
 * or a later Activate then wakes it. In a frame the engine calls RunStart first and Run once per
 * phase or physics step, and Run starts late arrivals before their first callback. The Awoken,
 * EnableCalled and Started flags on the components carry the state between these calls. Retire
 * only flags the lists, which drop destroyed entries at their next flush.
 */
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Core;

/// <summary>
/// Every live component of one engine: runs their lifecycle calls in execution order and catches what they throw,
/// so one faulty component never stops the others.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Log log;
    private readonly Dictionary<Type, ComponentTypeInfo> typeInfo = [];
    private readonly BehaviourList notStarted = new();
    /// <summary>
    /// Indexed by casting Phase to int, so the phases used here must have values from 0 to 3.
    /// </summary>
    private readonly BehaviourList[] phases = [new(), new(), new(), new()];
    /// <summary>
    /// Breaks ties between behaviours of equal execution order: the lower number runs first.
    /// </summary>
    private int nextSequence;

    internal ComponentRegistry(Log log) => this.log = log;

    /// <summary>
    /// Raised when the object goes inactive, not when Enabled is switched off; the engine uses it
    /// to stop the behaviour's routines.
    /// </summary>
    internal event Action<Behaviour>? BehaviourDeactivated;

    internal void Register(Component component)
    {
        component.Sequence = nextSequence++;
        if (component is not Behaviour behaviour)
        {
            return;
        }

        var info = InfoFor(behaviour.GetType());
        behaviour.ExecutionOrder = info.ExecutionOrder;
        notStarted.Add(behaviour);
        if (info.HasFixedUpdate)
        {
            phases[(int)Phase.FixedUpdate].Add(behaviour);
        }

        if (info.HasUpdate)
        {
            phases[(int)Phase.Update].Add(behaviour);
        }

        if (info.HasLateUpdate)
        {
            phases[(int)Phase.LateUpdate].Add(behaviour);
        }

        if (info.HasOnGui)
        {
            phases[(int)Phase.OnGui].Add(behaviour);
        }

        // On a scene that is not live yet, or an inactive object, the component stays asleep until
        // Activate reaches it.
        if (component.Scene.IsLive && component.Object.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    /// <summary>Awake (first time only) then OnEnable for each component of an object that became active.</summary>
    internal void Activate(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        // The conditions are read again on each pass because an Awake or OnEnable may add
        // components, or deactivate or destroy the object. A component added that way may already
        // be awake; the flags make a second Wake harmless.
        for (var i = 0; i < components.Count && !sceneObject.IsDestroyed && sceneObject.ActiveInHierarchy; i++)
        {
            Wake(components[i]);
        }
    }

    internal void Deactivate(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is Behaviour { Awoken: true } behaviour)
            {
                Disable(behaviour);
                BehaviourDeactivated?.Invoke(behaviour);
            }
        }
    }

    internal void NotifyEnabledChanged(Behaviour behaviour, bool enabled)
    {
        if (enabled)
        {
            Enable(behaviour);
        }
        else
        {
            Disable(behaviour);
        }
    }

    /// <summary>OnDisable (if it was running) and OnDestroy for the components of an object being destroyed.</summary>
    internal void Retire(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (!component.Awoken)
            {
                continue;
            }

            if (component is Behaviour behaviour)
            {
                Disable(behaviour);
            }

            Call(component, static c => c.OnDestroy());
        }

        // The entries stay in place for now, so a phase that is iterating keeps its indexes.
        notStarted.MarkRemovals();
        foreach (var phase in phases)
        {
            phase.MarkRemovals();
        }
    }

    internal void RunStart()
    {
        var pending = notStarted.Flush();
        for (var i = 0; i < pending.Count; i++)
        {
            EnsureStarted(pending[i]);
        }

        // Behaviours that are asleep or disabled stay listed and are tried again next frame; those
        // that Run started meanwhile leave here too.
        pending.RemoveAll(static behaviour => behaviour.Started);
    }

    internal void Run(Phase phase)
    {
        // Behaviours created during this phase wait for its next flush: one created in an Update
        // can get LateUpdate in the same frame, but its first Update comes a frame later.
        var behaviours = phases[(int)phase].Flush();
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.Awoken || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }

            EnsureStarted(behaviour);
            // Start may have disabled or destroyed the behaviour, so the check is repeated.
            if (behaviour.IsActiveAndEnabled)
            {
                Call(behaviour, phase);
            }
        }
    }

    internal void CallTrigger(Behaviour behaviour, TriggerEvent triggerEvent, Collider other)
    {
        if (!behaviour.Awoken || !behaviour.IsActiveAndEnabled)
        {
            return;
        }

        EnsureStarted(behaviour);
        try
        {
            switch (triggerEvent)
            {
                case TriggerEvent.Enter:
                    behaviour.OnTriggerEnter(other);
                    break;
                case TriggerEvent.Stay:
                    behaviour.OnTriggerStay(other);
                    break;
                default:
                    behaviour.OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    /// <summary>Runs a callback of a component the way every engine call does: exceptions are logged, not thrown.</summary>
    internal void Call<T>(T component, Action<T> callback) where T : Component
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    private void Call(Behaviour behaviour, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate:
                    behaviour.FixedUpdate();
                    break;
                case Phase.Update:
                    behaviour.Update();
                    break;
                case Phase.LateUpdate:
                    behaviour.LateUpdate();
                    break;
                default:
                    behaviour.OnGui();
                    break;
            }
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    private void Wake(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (!component.Awoken)
        {
            // Set before the call, so an Awake that reactivates its own object does not run twice,
            // and one that sets Enabled to true gets OnEnable at once.
            component.Awoken = true;
            Call(component, static c => c.Awake());
        }

        if (component is Behaviour behaviour && behaviour.IsActiveAndEnabled)
        {
            Enable(behaviour);
        }
    }

    // OnEnable and OnDisable always pair up, whatever order the switches flip in: an object shown by an earlier
    // Awake of its scene is enabled once, and one switched off or destroyed in its own Awake is never disabled.
    private void Enable(Behaviour behaviour)
    {
        if (!behaviour.EnableCalled)
        {
            // The flag changes before the callback, so an OnEnable that throws still counts as
            // enabled and gets its OnDisable later.
            behaviour.EnableCalled = true;
            Call(behaviour, static b => b.OnEnable());
        }
    }

    private void Disable(Behaviour behaviour)
    {
        if (behaviour.EnableCalled)
        {
            behaviour.EnableCalled = false;
            Call(behaviour, static b => b.OnDisable());
        }
    }

    private void EnsureStarted(Behaviour behaviour)
    {
        if (behaviour.Started || !behaviour.Awoken || !behaviour.IsActiveAndEnabled)
        {
            return;
        }

        // Set first, so a Start that throws is logged and not tried again.
        behaviour.Started = true;
        Call(behaviour, static b => b.Start());
    }

    private ComponentTypeInfo InfoFor(Type type)
    {
        if (!typeInfo.TryGetValue(type, out var info))
        {
            info = new ComponentTypeInfo(type);
            typeInfo[type] = info;
        }

        return info;
    }
}
