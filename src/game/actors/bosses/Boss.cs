/*
 * Reports the boss's kind to the achievements before completing the level; a boss without an
 * EnemyType logs an error and still completes it.
 */
namespace Skarnholt.Game;

/// <summary>An enemy whose fall ends the level.</summary>
public abstract class Boss : Component
{
    public const string DeadParameterKey = "IsDead";

    public void CompleteLevel()
    {
        if (Get<EnemyType>() is { } kind)
        {
            AchievementManager.INSTANCE?.BossKill(kind.myType);
        }
        else
        {
            Log.Error("boss didn't have a EnemyType attached");
        }

        LevelManager.Instance?.CompleteLevel();
    }
}
