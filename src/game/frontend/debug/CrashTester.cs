namespace Skarnholt.Game;

/// <summary>A target for a button that tries out crash reporting.</summary>
public sealed class CrashTester : Component
{
    /// <summary>Harmless, since the game reports no crashes.</summary>
    public void Crash()
    {
    }
}
