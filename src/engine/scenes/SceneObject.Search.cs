namespace Skarnholt.Engine;

// Searches within one tree of objects. They see disabled components, and those still to be created.
public sealed partial class SceneObject
{
    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive())
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object cannot work without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" needs a {typeof(T).Name}");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this object or, depth first, on its active children.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Placement.Children.Count; i++)
        {
            var child = Placement.Children[i].Owner;
            found = child.Active ? child.GetInChildren<T>() : null;
        }

        return found;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.Where(Existence.IsAlive).OfType<T>();

    /// <summary>Every one on this object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. WithDescendants(includeInactive).SelectMany(member => member.GetAll<T>())];

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name) =>
        Placement.Children.FirstOrDefault(child => child.Owner.Name == name)?.Owner;

    /// <summary>This object and, depth first, all below it.</summary>
    public List<SceneObject> WithDescendants(bool includeInactive = false)
    {
        List<SceneObject> tree = [];
        Collect(tree, includeInactive);
        return tree;
    }

    private void Collect(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            if (Placement.Children[i].Owner is var child && (child.Active || includeInactive))
            {
                child.Collect(tree, includeInactive);
            }
        }
    }
}
