namespace Skarnholt.Game;

/// <summary>Sends one analytics event that its scene has set up: at start, or from a button or an animation.</summary>
public sealed class FB_EVENT_SENDER : Component
{
    public bool sendOnStart { get; set; }

    public string? eventName { get; set; }

    public List<InspectorAnalyticsParameter>? parameters { get; set; } = [];

    public void Send()
    {
        if (!string.IsNullOrEmpty(eventName) && parameters is not null)
        {
            ServiceProvider.GetAnalyticsService()
                .SendAnalytics(eventName, [.. parameters.Select(each => (AnalyticParameter)each)]);
        }
    }

    protected override void WhenStarted()
    {
        if (sendOnStart)
        {
            Send();
        }
    }
}
