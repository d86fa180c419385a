namespace Skarnholt.Game;

/// <summary>Installs the analytics provider that forwards events to the host.</summary>
public sealed class GameManager : Component
{
    protected override void WhenCreated() => ServiceProvider.SetAnalyticsProvider(new FacebookAnalyticsProvider());
}
