/*
 * Applies the same parameter check as the Facebook provider, but its only output is the log.
 */
namespace Skarnholt.Game;

/// <summary>Writes to the log what would be sent.</summary>
public sealed class DebugAnalyticsProvider : IAnalyticsService
{
    public void Initialize() => Log.Info("analytics - debug analytics service initialized");

    public void SendAnalytics(string EventName, AnalyticParameter[]? parameters = null)
    {
        foreach (var each in parameters ?? [])
        {
            // Parameters before an invalid one are already logged by now; the closing line with
            // the event name is then left out.
            if (!each.Legitimize())
            {
                Log.Error(AnalyticParameter.InvalidLine);
                // A null value has no type to report.
                if (each.parameter is not null)
                {
                    Log.Error(each.parameter.GetType().Name);
                }

                return;
            }

            Log.Info($"analytics - adding parameter: {each.parameterName} with value: {each.parameter}");
        }

        Log.Info("analytics - pretending to send: " + EventName);
    }
}
