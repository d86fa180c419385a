namespace Skarnholt.Engine;

/// <summary>The scenes of the build, and the objects of those that are loaded.</summary>
public static class Scenes
{
    private static int? requested;

    static Scenes() => FreshStart.Register(() =>
    {
        Objects.ForEach(sceneObject => sceneObject.Abandon());
        Objects.Clear();
        Loaded.Clear();
        (BuildList, ActiveIndex, requested) = ([], -1, null);
    });

    /// <summary>A scene's place in this list is its build index.</summary>
    public static IReadOnlyList<SceneDefinition> BuildList { get; set; } = [];

    /// <summary>The build index of the scene loaded last, additive ones aside; -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>Raised when a scene has replaced the last one and its objects are created, before any starts.</summary>
    public static Listeners Loaded { get; } = new();

    /// <summary>In the order of their making.</summary>
    internal static List<SceneObject> Objects { get; } = [];

    public static bool IsInBuild(string name) => IndexOf(name) >= 0;

    /// <summary>At the end of the frame, replaces all but the persistent objects. The last request wins.</summary>
    public static void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= BuildList.Count)
        {
            Log.Error($"There is no scene with the build index {buildIndex}");
            return;
        }

        requested = buildIndex;
    }

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => requested = IndexOrComplain(name) ?? requested;

    /// <summary>Adds a scene's objects at once. They go when the active scene does.</summary>
    public static void LoadAdditively(string name)
    {
        if (IndexOrComplain(name) is { } index)
        {
            Lifecycle.BuildAsOne(BuildList[index].Build);
        }
    }

    internal static void Adopt(SceneObject sceneObject) => Objects.Add(sceneObject);

    internal static void ForgetDestroyed() => Objects.RemoveAll(static sceneObject => !sceneObject.IsAlive());

    internal static void CarryOutRequestedLoad()
    {
        if (requested is not { } index)
        {
            return;
        }

        requested = null;
        Unload(static root => !root.IsPersistent);

        // Once more, for what the destroy callbacks spawned: it belongs to the old scene.
        Unload(static root => !root.IsPersistent);
        Graphics.Device.ReleaseUnused();
        ActiveIndex = index;
        Lifecycle.BuildAsOne(BuildList[index].Build);

        // A spare copy that destroys itself on creation must not run and show for a frame.
        Lifecycle.CarryOutDestruction();
        Loaded.Raise();
    }

    internal static void UnloadEverything() => Unload(static _ => true);

    private static void Unload(Predicate<SceneObject> goes)
    {
        var roots = Objects.FindAll(sceneObject => sceneObject.Parent is null && goes(sceneObject));

        // All are disabled before any is destroyed, so that a disable callback still finds its neighbours.
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>()))
        {
            component.StopRunning();
        }

        roots.ForEach(static root => root.DestroyNow());
        ForgetDestroyed();
    }

    private static int IndexOf(string name) => BuildList.Select(scene => scene.Name).ToList().IndexOf(name);

    private static int? IndexOrComplain(string name)
    {
        if (IndexOf(name) is >= 0 and var index)
        {
            return index;
        }

        Log.Error($"There is no scene named \"{name}\"");
        return null;
    }
}
