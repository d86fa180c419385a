namespace Skarnholt.Engine;

/// <summary>A set that keeps the order of arrival, so that a run can be repeated.</summary>
internal sealed class OrderedSet<T>
{
    private readonly List<T> ordered = [];
    private readonly HashSet<T> members = [];

    public void Add(T item)
    {
        if (members.Add(item))
        {
            ordered.Add(item);
        }
    }

    public bool Contains(T item) => members.Contains(item);

    public void Clear()
    {
        // One by one: clearing a hash set costs as much as the most that it has ever held.
        foreach (var item in ordered)
        {
            members.Remove(item);
        }

        ordered.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => ordered.GetEnumerator();
}
