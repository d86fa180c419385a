namespace Skarnholt.Content.Tests;

/// <summary>A test that looks at the real levels, one at a time.</summary>
public abstract class LevelTest : EngineTest
{
    /// <summary>Starts the level afresh, and waits until its warrior is in it.</summary>
    protected void Enter(int level)
    {
        StartAfresh();
        GameContent.Install();
        GameContent.StartLevel(level);
        RunUntil(() => LevelManager.Instance?.LevelID == level && Find.First<Player>() is not null);
        RunFrames(5);
    }
}
