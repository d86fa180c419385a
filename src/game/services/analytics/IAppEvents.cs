namespace Skarnholt.Game;

/// <summary>The receiver of app events, as the host provides it.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <param name="whenDone">Called when the attempt has ended, whether or not it succeeded.</param>
    void Initialize(Action whenDone);

    /// <summary>Reports a launch.</summary>
    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
