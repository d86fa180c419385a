/*
 * Accepts analytics calls and does nothing, so callers need no null check.
 */
namespace Skarnholt.Game;

/// <summary>Drops every event.</summary>
public sealed class NullAnalyticsProvider : IAnalyticsService
{
    public void SendAnalytics(string EventName, AnalyticParameter[]? parameters = null) { }

    public void Initialize() { }
}
