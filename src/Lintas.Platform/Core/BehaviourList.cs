namespace Lintas.Platform.Core;

/// <summary>
/// Behaviours sorted by execution order, then creation. Additions wait in a pending list and removals are only
/// marked, both applied by <see cref="Flush"/> at the start of each phase, so a phase can iterate safely
/// while its callbacks create and destroy objects.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = [];
    private readonly List<Behaviour> pending = [];
    private bool hasRemovals;

    public void Add(Behaviour behaviour) => pending.Add(behaviour);

    public void MarkRemovals() => hasRemovals = true;

    public List<Behaviour> Flush()
    {
        if (hasRemovals)
        {
            items.RemoveAll(static behaviour => behaviour.IsDestroyed);
            hasRemovals = false;
        }

        foreach (var behaviour in pending)
        {
            if (!behaviour.IsDestroyed)
            {
                items.Insert(InsertionIndex(behaviour), behaviour);
            }
        }

        pending.Clear();
        return items;
    }

    private int InsertionIndex(Behaviour behaviour)
    {
        var low = 0;
        var high = items.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Precedes(items[middle], behaviour))
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private static bool Precedes(Behaviour a, Behaviour b) =>
        a.ExecutionOrder != b.ExecutionOrder ? a.ExecutionOrder < b.ExecutionOrder : a.Sequence < b.Sequence;
}
