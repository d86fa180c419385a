namespace Skarnholt.Game;

/// <summary>A component of which a scene has one. This base neither makes it nor keeps it across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    // Needs no reset of its own: a fresh start leaves it destroyed, which counts as none.
    private static T? instance;

    /// <summary>Null where the scene has none. The search that finds it destroys the objects of any others.</summary>
    public static T? Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Find.First<T>();
                if (instance is not null)
                {
                    DestroyRivalsOf(instance);
                }
            }

            return instance;
        }
    }

    private static void DestroyRivalsOf(T kept)
    {
        foreach (var other in Find.All<T>())
        {
            if (other.Owner != kept.Owner)
            {
                other.Owner.Destroy();
            }
        }
    }
}
