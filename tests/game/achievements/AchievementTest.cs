/*
 * Provides the shared steps of the achievement tests: Lifetime and PerLevel describe an
 * achievement, Manage spawns it with a manager, and Repeat reports an event several times.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game.Tests;

/// <summary>Sets up a manager with the achievements that a test is about.</summary>
public abstract class AchievementTest : EngineTest
{
    /// <summary>
    /// This is the manager in charge, which need not be the one that Manage has just returned: a
    /// spare one does not take over.
    /// </summary>
    protected static AchievementManager Manager => AchievementManager.INSTANCE!;

    protected static Achievement Lifetime(AchievementType type, int amount) =>
        new() { typeOfAchievement = type, amount = amount };

    protected static Achievement PerLevel(AchievementType type, int amount, CheckTime when = CheckTime.OnIncrease) =>
        new() { typeOfAchievement = type, amount = amount, resetsOnLevelComplete = true, timeToGetChecked = when };

    protected static AchievementManager Manage(params Achievement[] achievements) => Spawn(() =>
    {
        var holder = new SceneObject("Achievements");
        holder.Add<AchievementManager>();
        foreach (var (index, achievement) in achievements.Index())
        {
            // Codes follow the list position, so a second Manage call in the same order finds the
            // values saved by the first.
            achievement.SAVECODE = achievement.NAME = $"award {index}";
            holder.AddChild(achievement.NAME).Add(achievement);
        }

        return holder;
    }).Require<AchievementManager>();

    protected static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
