namespace Skarnholt.Game;

/// <summary>Where the game reports its events.</summary>
public interface IAnalyticsService
{
    void SendAnalytics(string EventName, AnalyticParameter[]? parameters = null);

    /// <summary>Called once, when the provider is installed.</summary>
    void Initialize();
}
