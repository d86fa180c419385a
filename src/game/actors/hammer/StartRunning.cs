namespace Skarnholt.Game;

/// <summary>Opens the hammer panel, with which every run begins.</summary>
public sealed class StartRunning : Component
{
    public void StartRun()
    {
        Log.Info("Enabling HammerSelection");
        Find.First<HammerSelection>()?.EnableCanvas();
    }
}
