/*
 * Starts the receiver if needed, reports the launch, and turns each event's parameter array into
 * the dictionary that the receiver takes. Initialize either activates at once or leaves that to
 * InitCallback.
 */
namespace Skarnholt.Game;

/// <summary>Hands events to the host's <see cref="AppEvents.Receiver"/>.</summary>
public sealed class FacebookAnalyticsProvider : IAnalyticsService
{
    public void Initialize()
    {
        Log.Info("facebook analytics initialization");
        if (AppEvents.Receiver.IsInitialized)
        {
            Log.Info("facebook analytics already initialized");
            AppEvents.Receiver.ActivateApp();
        }
        else
        {
            Log.Info("facebook analytics first call");
            AppEvents.Receiver.Initialize(InitCallback);
        }
    }

    /// <summary>One invalid parameter drops the whole event.</summary>
    public void SendAnalytics(string EventName, AnalyticParameter[]? parameters = null)
    {
        Log.Info("sending facebook analytics");
        Dictionary<string, object> values = [];
        foreach (var each in parameters ?? [])
        {
            if (!each.Legitimize())
            {
                Log.Error(AnalyticParameter.InvalidLine);
                return;
            }

            // Assigning by key lets the last of two equal names win, where Add would throw. The
            // value cannot be null here, since Legitimize rejects null.
            values[each.parameterName] = each.parameter!;
        }

        AppEvents.Receiver.LogAppEvent(EventName, values);
    }

    private static void InitCallback()
    {
        // The callback also follows a failed attempt, so the state is read again before
        // activating.
        if (AppEvents.Receiver.IsInitialized)
        {
            Log.Info("facebook analytics initialized successfully");
            AppEvents.Receiver.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }
}
