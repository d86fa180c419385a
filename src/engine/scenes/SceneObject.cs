namespace Skarnholt.Engine;

/// <summary>
/// A thing in a scene: a name, a place in the tree of placements, and the components that it carries.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private bool isDestroyed;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Placement = new Placement(this);
        Scenes.Adopt(this);
        if (parent is not null)
        {
            Placement.SetParent(parent.Placement, keepWorldPlacement: false);
        }
    }

    /// <summary>Placement, parents, activity or layer have changed. Listeners only take note.</summary>
    internal event Action? Changed;

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Decides which cameras see the object and what it collides with. See <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                AnnounceChange();
            }
        }
    }

    public Placement Placement { get; }

    public SceneObject? Parent => Placement.Parent?.Owner;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch. It runs only if its parents are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    public bool IsActiveInScene { get; private set; } = true;

    bool IDestroyable.IsDestroyed => isDestroyed;

    internal bool IsDestroyed => isDestroyed;

    internal bool IsPersistent { get; private set; }

    internal IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"This {typeof(T).Name} is already on \"{component.Owner.Name}\"");
        }

        component.Owner = this;
        components.Add(component);
        component.WhenAttached();
        Lifecycle.Introduce(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Keeps the whole tree that this object is in across scene loads.</summary>
    public void Persist() => Root.IsPersistent = true;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => Name;

    internal void AnnounceChange() => Changed?.Invoke();

    internal void Detach(Component component) => components.Remove(component);

    internal void Notify(Action<Component> callback) => Notify(static (component, call) => call(component), callback);

    /// <summary>Tells every created component of an event. Disabled ones hear it too.</summary>
    internal void Notify<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsCreated && components[i].IsAlive())
            {
                components[i].Guarded(callback, argument);
            }
        }
    }

    /// <summary>Brings this tree in line after a change of <see cref="Active"/> or of parent.</summary>
    internal void FollowSwitches()
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        if (!IsActiveInScene)
        {
            affected.ForEach(static component => component.StopRoutines());
        }

        Lifecycle.Wake(affected);
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
        {
            return;
        }

        var tree = WithDescendants(includeInactive: true);
        var doomed = tree.SelectMany(member => member.components).ToList();
        doomed.ForEach(static component => component.StopRunning());
        doomed.ForEach(static component => component.DestroyNow());
        tree.ForEach(static member => member.Abandon());
        Placement.LeaveParent();
    }

    internal void Abandon()
    {
        (isDestroyed, IsActiveInScene) = (true, false);
        components.ForEach(static component => component.Abandon());
    }

    private bool ShouldBeActive => Active && !isDestroyed && Parent is not { IsActiveInScene: false };

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = ShouldBeActive;
        AnnounceChange();
        affected.AddRange(components);
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            Placement.Children[i].Owner.SpreadActivity(affected);
        }
    }
}
