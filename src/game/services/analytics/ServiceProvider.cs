/*
 * Keeps one shared analytics service, created as a do-nothing provider on first request and
 * cleared by the fresh-start callback.
 */
namespace Skarnholt.Game;

/// <summary>Gives out the analytics service. Until one is installed, events go nowhere.</summary>
public static class ServiceProvider
{
    private static IAnalyticsService? analyticsService;

    static ServiceProvider() => FreshStart.Register(() => analyticsService = null);

    public static IAnalyticsService GetAnalyticsService() => analyticsService ??= new NullAnalyticsProvider();

    public static void Initialize() => analyticsService = new NullAnalyticsProvider();

    public static void SetAnalyticsProvider(IAnalyticsService service)
    {
        Log.Info("Set a new Analytics Provider...");
        // Assigned before Initialize, so code that asks for the service during its setup already
        // gets this one.
        analyticsService = service;
        service.Initialize();
        Log.Info("Analytics provider set.");
    }
}
