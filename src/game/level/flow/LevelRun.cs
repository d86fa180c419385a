namespace Skarnholt.Game;

/// <summary>What one attempt at a level carries from one life to the next.</summary>
public static class LevelRun
{
    /// <summary>Makes the next level scene a fresh run from its default stone. Every way out calls it.</summary>
    public static void Forget()
    {
        AchievementManager.INSTANCE?.ResetTempCounters();
        Runestone.Reset();
        Player.HasDiedOnce = false;
        Player.HowManyCheckpointsReached = 0;
        PlayerScore.TimerPaused = true;
    }
}
