/*
 * Decides which open achievements an event earns, and completes them. CheckAchievementMet filters
 * by type, moment and IsWithinReach, then RuleHolds picks the comparison for the type. The two
 * values mean what the event passed: mostly a level's count and a lifetime count, but for Health,
 * Time and Score the first is the hit points, the time or the score. AchievementCompleted then
 * marks, reports and stores the achievement.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game;

// When an achievement is earned, and what follows.
public sealed partial class AchievementManager
{
    /// <summary>Completes every open achievement of that type and moment whose rule holds.</summary>
    public void CheckAchievementMet(
        AchievementType achievementType, EnemyType.Type enemy, CheckTime checkTime, int valueThisStage, int valueTotal)
    {
        foreach (var ach in achievementsInProgress)
        {
            if (ach.typeOfAchievement == achievementType
                && ach.timeToGetChecked == checkTime
                && IsWithinReach(ach)
                && RuleHolds(ach, enemy, valueThisStage, valueTotal))
            {
                AchievementCompleted(ach);
            }
        }
    }

    public void AchievementCompleted(Achievement ach)
    {
        Counters.Collected.Add();
        // The achievement stays in the list for now, and this flag keeps a later check from
        // earning it again.
        ach.completed = true;
        // Only noted for removal, because CheckAchievementMet is still looping over
        // achievementsInProgress.
        achievementsToRemove.Add(ach);
        ServiceProvider.GetAnalyticsService().SendAnalytics("Achievement", [new AnalyticParameter("name", ach.NAME)]);
        AchievementShower.Instance?.AddAchievement(ach);
        // Writes only to a key that exists already; a missing one is logged and the completion is
        // not stored under it.
        if (Preferences.HasKey(ach.SAVECODE))
        {
            Preferences.SetInt(ach.SAVECODE, 1);
        }
        else
        {
            Log.Error($"The achievement code \"{ach.SAVECODE}\" has no player preference");
        }

        Counters.Collected.Save();
    }

    /// <summary>
    /// Without a LevelManager the level id is null and equals no level, so achievements tied to a
    /// level are out of reach.
    /// </summary>
    private bool IsWithinReach(Achievement ach) =>
        !ach.completed
        && !(ach.neverTakenDamage && takenDamageThisLevel)
        && (!ach.isLevelSpecific || (int)ach.Level == LevelManager.Instance?.LevelID);

    private bool RuleHolds(Achievement ach, EnemyType.Type enemy, int level, int total) => ach.typeOfAchievement switch
    {
        AchievementType.Kills => ach.All ? NoneIsAlive(ach.TypeOfEnemy) : KillsHold(ach, enemy, level, total),
        AchievementType.Time => level < ach.amount,
        AchievementType.Health => ach.IsPerLevel && HealthHolds(ach, enemy, level),
        AchievementType.Mead => MeadHolds(ach, level, total),
        AchievementType.PlayerDeaths or AchievementType.DoubleJump or AchievementType.Thunder or AchievementType.Throw
            or AchievementType.Checkpoint or AchievementType.TurnAround => CountHolds(ach, level, total),
        AchievementType.Score => level >= ach.amount,
        AchievementType.Jump => CountOrLimitHolds(ach, level, total),
        AchievementType.KillsOneThrow => ach.IsPerLevel && level >= ach.amount,
        AchievementType.Achievements => achievementsCollected >= ach.amount,
        AchievementType.Date => (ach.month == Months.Any || (int)ach.month == month) && ach.day == day,
        AchievementType.Collection => IsCollected(ach.AchievementCollection),
        AchievementType.Revive or AchievementType.LightningKills => (ach.IsPerLevel ? level : total) >= ach.amount,
        AchievementType.distance => total >= ach.amount,
        AchievementType.Mute => true,
        _ => false,
    };

    private bool KillsHold(Achievement ach, EnemyType.Type enemy, int level, int total)
    {
        // LevelFinished passes All, so an achievement for a single kind fails this test there and
        // goes on to the sparing rule. With amount 0 and exactly set for wolves, it is earned if
        // no wolf died in the level.
        if (ach.TypeOfEnemy == enemy || ach.TypeOfEnemy == EnemyType.Type.All)
        {
            return CountOrLimitHolds(ach, level, total);
        }

        // A check for another kind can only earn an achievement for sparing this one.
        if (ach is not { amount: 0, exactly: true })
        {
            return false;
        }

        var spared = Counters.KillsOf(ach.TypeOfEnemy);
        if (spared is null)
        {
            Log.Error("something went wrong with: " + ach.NAME);
        }

        // A kind without a counter leaves null, which does not equal 0, so nothing is earned.
        return spared?.ThisLevel == 0;
    }

    /// <summary>
    /// True also when the scene holds no such enemy. For a single kind, an enemy without EnemyDeath
    /// does not count as alive.
    /// </summary>
    private static bool NoneIsAlive(EnemyType.Type kind) => kind == EnemyType.Type.All
        ? !Find.All<EnemyDeath>().Exists(enemy => enemy.IsRunning && !enemy.dead)
        : !Find.All<EnemyType>().Exists(enemy =>
            enemy.myType == kind && enemy.IsRunning && enemy.Get<EnemyDeath>() is { dead: false });

    /// <summary>
    /// NoEnemy marks a check outside a boss fight, where an undamaged run needs no hit points
    /// compared. Otherwise the casts work because BossType takes its numbers from the enemy kinds.
    /// </summary>
    private static bool HealthHolds(Achievement ach, EnemyType.Type enemy, int hitPoints) => enemy == NoEnemy
        ? ach.neverTakenDamage || LevelCountHolds(ach, hitPoints)
        : (int)ach.boss == (int)enemy && LevelCountHolds(ach, hitPoints);

    private static bool MeadHolds(Achievement ach, int level, int total)
    {
        Log.Info("mead");
        if (ach.IsPerLevel && !ach.exactly)
        {
            Log.Info("checking mead...");
            Log.Info($"{level}");
            Log.Info($"{ach.amount}");
        }

        // The branch above only logs; the result is the plain count rule.
        return CountHolds(ach, level, total);
    }

    /// <summary>
    /// The upper limit needs a level's count without exactly: with amount 3, 3 jumps hold and 4 do
    /// not.
    /// </summary>
    private static bool CountOrLimitHolds(Achievement ach, int level, int total) =>
        ach is { IsPerLevel: true, exactly: false, LessThan: true }
            ? level <= ach.amount
            : CountHolds(ach, level, total);

    /// <summary>
    /// A lifetime count ignores exactly, so a total of 12 meets an amount of 10.
    /// </summary>
    private static bool CountHolds(Achievement ach, int level, int total) =>
        ach.IsPerLevel ? LevelCountHolds(ach, level) : total >= ach.amount;

    private static bool LevelCountHolds(Achievement ach, int count) =>
        ach.exactly ? count == ach.amount : count >= ach.amount;

    /// <summary>
    /// TrueForAll is true for an empty list, so the count is tested first and an empty collection
    /// is not earned. A member without a stored key is logged and treated as earned.
    /// </summary>
    private static bool IsCollected(List<Achievement> members) => members.Count > 0 && members.TrueForAll(member =>
    {
        if (!Preferences.HasKey(member.SAVECODE))
        {
            Log.Error("achievement not in list:" + member.NAME);
            return true;
        }

        return Preferences.GetInt(member.SAVECODE) != 0;
    });
}
