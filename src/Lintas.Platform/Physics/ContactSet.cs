namespace Lintas.Platform.Physics;

/// <summary>The contacts of one step: a set to look them up and a list that keeps the order they were found in.</summary>
internal sealed class ContactSet<T> where T : struct, IEquatable<T>
{
    private readonly HashSet<T> lookup = [];

    public List<T> Items { get; } = [];

    public bool Add(T contact)
    {
        if (!lookup.Add(contact))
        {
            return false;
        }

        Items.Add(contact);
        return true;
    }

    public bool Contains(T contact) => lookup.Contains(contact);

    public void Clear()
    {
        lookup.Clear();
        Items.Clear();
    }
}
