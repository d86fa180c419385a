using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

/// <summary>
/// What an achievement can ask for. Each goal pairs its type with the one moment at which the manager can judge it.
/// </summary>
internal static class Goal
{
    /// <summary>A count over all the player's runs.</summary>
    public static Achievement Lifetime(AchievementType type, int amount) =>
        new() { typeOfAchievement = type, amount = amount };

    public static Achievement LifetimeKills(Foe kind, int amount) =>
        new() { typeOfAchievement = AchievementType.Kills, TypeOfEnemy = kind, amount = amount };

    /// <summary>A boss's fall is not reported as a kill, so this asks for any health at all at his.</summary>
    public static Achievement SlayTheKing() => HealthAtFallOf(BossType.King, 0);

    /// <summary>Judged at the level's end, because enemies that are still asleep do not count as alive.</summary>
    public static Achievement SlayEvery(Foe kind) =>
        AtLevelEnd(AchievementType.Kills, 0).With(goal => (goal.All, goal.TypeOfEnemy) = (true, kind));

    /// <summary>A run with a death has no time.</summary>
    public static Achievement FasterThan(int seconds) =>
        InOneRun(AchievementType.Time, seconds, CheckTime.OnScoreScreen);

    public static Achievement Score(int points) => InOneRun(AchievementType.Score, points, CheckTime.OnScoreScreen);

    public static Achievement OneThrow(int kills) =>
        InOneRun(AchievementType.KillsOneThrow, kills, CheckTime.OnIncrease);

    public static Achievement LightningKills(int kills) => AtLevelEnd(AchievementType.LightningKills, kills);

    public static Achievement JumpsAtMost(int jumps) =>
        AtLevelEnd(AchievementType.Jump, jumps).With(goal => goal.LessThan = true);

    public static Achievement HealthAtEnd(int hitPoints) => AtLevelEnd(AchievementType.Health, hitPoints);

    public static Achievement HealthAtFallOf(BossType boss, int hitPoints) =>
        InOneRun(AchievementType.Health, hitPoints, CheckTime.OnBossKill).With(goal => goal.boss = boss);

    public static Achievement NoDamage() => HealthAtEnd(0).With(goal => goal.neverTakenDamage = true);

    public static Achievement NoDeath() => Without(AchievementType.PlayerDeaths);

    public static Achievement NoMead() => Without(AchievementType.Mead);

    /// <summary>The rush counts as thunder too.</summary>
    public static Achievement NoThunder() => Without(AchievementType.Thunder);

    public static Achievement Mute() => new() { typeOfAchievement = AchievementType.Mute };

    public static Achievement DayOfAnyMonth(int day) =>
        new() { typeOfAchievement = AchievementType.Date, timeToGetChecked = CheckTime.OnTitleScreen, day = day };

    public static Achievement Earn(int achievements) =>
        Lifetime(AchievementType.Achievements, achievements)
            .With(goal => goal.timeToGetChecked = CheckTime.OnAchievementGet);

    public static Achievement Collect(IEnumerable<Achievement> members) => new()
    {
        typeOfAchievement = AchievementType.Collection,
        timeToGetChecked = CheckTime.OnAchievementGet,
        AchievementCollection = [.. members],
    };

    /// <summary>
    /// The banner prints both texts, so they keep to its letters (A-Z, 0-9, space and - ' ? # :) and to 22 and 40
    /// of them.
    /// </summary>
    public static Achievement Named(this Achievement goal, string name, string description, Sprite emblem) =>
        goal.With(named => (named.NAME, named.description, named.emblem) = (name, description, emblem));

    private static Achievement Without(AchievementType type) => AtLevelEnd(type, 0).With(goal => goal.exactly = true);

    private static Achievement AtLevelEnd(AchievementType type, int amount) =>
        InOneRun(type, amount, CheckTime.OnLevelComplete);

    private static Achievement InOneRun(AchievementType type, int amount, CheckTime moment, Foe kind = default) => new()
    {
        typeOfAchievement = type,
        amount = amount,
        timeToGetChecked = moment,
        TypeOfEnemy = kind,
        resetsOnLevelComplete = true,
    };

    private static Achievement With(this Achievement goal, Action<Achievement> change)
    {
        change(goal);
        return goal;
    }
}
