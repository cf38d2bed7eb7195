using Lintas.Platform.Core;

namespace Lintas.Platform.Physics;

/// <summary>
/// Trigger contacts of one step compared with the step before: new ones enter, lasting ones stay, missing ones exit.
/// </summary>
/// <remarks>
/// A contact is heard per pair of colliders by the components of each collider's object, and per pair of body and
/// other collider by the components of the body's object. A collider on the body's own object speaks through its
/// body only, so those components hear each contact once, however many of the body's colliders take part.
/// A contact that ends because a collider was disabled, deactivated or destroyed is heard only by the side that is
/// still there. Exits are told before entries, so a collider passing from one volume into a touching one of the
/// same kind is never left marked as outside.
/// </remarks>
internal sealed class TriggerContacts
{
    private readonly ComponentRegistry components;
    private ContactSet<ColliderPair> pairs = new();
    private ContactSet<ColliderPair> previousPairs = new();
    private ContactSet<BodyContact> bodies = new();
    private ContactSet<BodyContact> previousBodies = new();

    public TriggerContacts(ComponentRegistry components) => this.components = components;

    public void BeginStep()
    {
        (pairs, previousPairs) = (previousPairs, pairs);
        (bodies, previousBodies) = (previousBodies, bodies);
        pairs.Clear();
        bodies.Clear();
    }

    public void Add(Collider a, Collider b)
    {
        if (!pairs.Add(new ColliderPair(a, b)))
        {
            return;
        }

        if (a.Body is { } bodyOfA)
        {
            bodies.Add(new BodyContact(bodyOfA, b));
        }

        if (b.Body is { } bodyOfB)
        {
            bodies.Add(new BodyContact(bodyOfB, a));
        }
    }

    public void Dispatch()
    {
        foreach (var pair in previousPairs.Items)
        {
            if (!pairs.Contains(pair))
            {
                TellPair(pair, TriggerEvent.Exit, ending: true);
            }
        }

        foreach (var contact in previousBodies.Items)
        {
            if (!bodies.Contains(contact))
            {
                Tell(contact.Body.Object, TriggerEvent.Exit, contact.Other);
            }
        }

        foreach (var pair in pairs.Items)
        {
            TellPair(pair, previousPairs.Contains(pair) ? TriggerEvent.Stay : TriggerEvent.Enter, ending: false);
        }

        foreach (var contact in bodies.Items)
        {
            Tell(contact.Body.Object, previousBodies.Contains(contact) ? TriggerEvent.Stay : TriggerEvent.Enter, contact.Other);
        }
    }

    private static bool SpeaksForItself(Collider collider, bool ending) =>
        (collider.Body is null || collider.Body.Object != collider.Object) && (!ending || collider.IsLive);

    private void TellPair(ColliderPair pair, TriggerEvent triggerEvent, bool ending)
    {
        if (SpeaksForItself(pair.First, ending))
        {
            Tell(pair.First.Object, triggerEvent, pair.Second);
        }

        if (SpeaksForItself(pair.Second, ending))
        {
            Tell(pair.Second.Object, triggerEvent, pair.First);
        }
    }

    private void Tell(SceneObject listener, TriggerEvent triggerEvent, Collider other)
    {
        if (!listener.ActiveInHierarchy)
        {
            return;
        }

        var listeners = listener.Components;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is Behaviour behaviour)
            {
                components.CallTrigger(behaviour, triggerEvent, other);
            }
        }
    }
}
