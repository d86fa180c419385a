namespace Skarnholt.Game.Brightkeel;

/// <summary>A service that is made on demand, and that is gone for the rest of the run once it is destroyed.</summary>
public abstract class BKSingleton<T> : Component where T : Component, new()
{
    private static T? _instance;
    private static bool applicationIsQuitting;

    static BKSingleton() => FreshStart.Register(() => (_instance, applicationIsQuitting) = (null, false));

    /// <summary>Null once the service has ended, so that a late caller cannot revive it during shutdown.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                return null;
            }

            return _instance = _instance.IfAlive() ?? Find.First<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        }
    }

    public static bool HasInstance => _instance.IsAlive();

    public static bool IsDestroyed => !HasInstance;

    protected override void WhenDestroyed() => End();

    protected override void WhenQuitting() => End();

    private static void End() => (_instance, applicationIsQuitting) = (null, true);
}
