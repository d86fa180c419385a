namespace Skarnholt.Game;

/// <summary>Where the host puts its receiver of app events. Without one, nothing leaves the game.</summary>
public static class AppEvents
{
    static AppEvents() => FreshStart.Register(() => Receiver = new Nowhere());

    public static IAppEvents Receiver { get; set; } = new Nowhere();

    private sealed class Nowhere : IAppEvents
    {
        public bool IsInitialized => true;

        public void Initialize(Action whenDone) => whenDone();

        public void ActivateApp() { }

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) { }
    }
}
