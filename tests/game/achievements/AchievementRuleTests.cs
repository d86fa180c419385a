/*
 * Checks the rules by which an AchievementManager decides that an achievement is earned. Each test
 * builds achievements with Lifetime or PerLevel, sets further conditions on them and passes them
 * to Manage, after which Manager gives the running manager. The test then reports game events
 * through the manager's methods, or lets a title screen component do the check, and looks at what
 * has been completed. Several tests look twice, once just before the deciding event and once after
 * it, so that an award given too early fails as well.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game.Tests;

public sealed class AchievementRuleTests : AchievementTest
{
    /// <summary>
    /// The amount is 5. With neither flag it is a minimum, so 4 fails and 6 passes. LessThan makes
    /// it a maximum that includes 5 itself, so 0 and 5 pass and 6 fails. When both flags are set,
    /// exactly wins: 4 would pass as a maximum but is refused.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, false)]
    [InlineData(false, false, 6, true)]
    [InlineData(true, false, 5, true)]
    [InlineData(true, true, 4, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(false, true, 5, true)]
    [InlineData(false, true, 6, false)]
    public void FiveJumpsInALevel(bool exactly, bool atMost, int jumps, bool earned)
    {
        var achievement = PerLevel(AchievementType.Jump, 5, CheckTime.OnLevelComplete);
        (achievement.exactly, achievement.LessThan) = (exactly, atMost);
        Manage(achievement);
        // These nine jumps are made before the counters are cleared. If they still counted, the
        // rows with 4 jumps would stand at 13 and the row for exactly 5 at 14.
        Repeat(9, () => Manager.Jumping(doubleJump: false));
        Manager.ResetTempCounters();
        Repeat(jumps, () => Manager.Jumping(doubleJump: false));
        // The count may already be right here, but CheckTime.OnLevelComplete holds the verdict
        // back until LevelFinished.
        Assert.False(achievement.completed);
        Manager.LevelFinished();
        Assert.Equal(earned, achievement.completed);
    }

    /// <summary>
    /// The amount is 2 in each row, yet some counters are not compared with it at once: turns wait
    /// for the tenth event, throws and distance for the fifth. The number is the event at which the
    /// achievement must turn completed.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.TurnAround, 10)]
    [InlineData(AchievementType.Throw, 5)]
    [InlineData(AchievementType.distance, 5)]
    [InlineData(AchievementType.Mead, 2)]
    [InlineData(AchievementType.Thunder, 2)]
    [InlineData(AchievementType.Checkpoint, 2)]
    [InlineData(AchievementType.PlayerDeaths, 2)]
    [InlineData(AchievementType.LightningKills, 2)]
    public void TwoInALifetimeAreNoticedAtTheNextCheck(AchievementType type, int noticedAt)
    {
        var achievement = Lifetime(type, 2);
        var manager = Manage(achievement);
        // The last arm serves LightningKills, so a new row without an arm of its own would report
        // lightning kills instead.
        Action happen = type switch
        {
            AchievementType.TurnAround => manager.Turn,
            AchievementType.Throw => manager.ThrewHammer,
            AchievementType.distance => manager.Distance,
            AchievementType.Mead => manager.DrankMead,
            AchievementType.Thunder => manager.Lightning,
            AchievementType.Checkpoint => manager.ReachedCheckpoint,
            AchievementType.PlayerDeaths => manager.PlayerDied,
            _ => manager.LightningKill,
        };
        Repeat(noticedAt - 1, happen);
        Assert.False(achievement.completed);
        happen();
        Assert.True(achievement.completed);
    }

    /// <summary>
    /// The limit of 90 is exclusive: 89.9 beats it and 90 does not. In the last row 10 seconds
    /// would do, so the death alone costs the award.
    /// </summary>
    [Theory]
    [InlineData(89.9f, false, true)]
    [InlineData(90f, false, false)]
    [InlineData(10f, true, false)]
    public void ATimeMustBeBeatenWithoutDying(float seconds, bool died, bool earned)
    {
        var achievement = PerLevel(AchievementType.Time, 90, CheckTime.OnScoreScreen);
        Player.HasDiedOnce = died;
        Manage(achievement).CheckTime(seconds);
        Assert.Equal(earned, achievement.completed);
    }

    [Fact]
    public void KillsCountByKindAndAllKindsAreSummedAtEveryFifth()
    {
        var (wolves, any) = (Lifetime(AchievementType.Kills, 3), Lifetime(AchievementType.Kills, 4));
        (wolves.TypeOfEnemy, any.TypeOfEnemy) = (EnemyType.Type.Wolf, EnemyType.Type.All);
        Manage(wolves, any);
        // Two wolves and two archers leave the wolf award one short of 3, while the sum over the
        // kinds already stands at 4 and goes unnoticed. The fifth kill, a wolf, completes the
        // first award and also brings the check of the sum.
        Repeat(2, () => Manager.EnemyDied(EnemyType.Type.Wolf));
        Repeat(2, () => Manager.EnemyDied(EnemyType.Type.Archer));
        Assert.Equal((false, false), (wolves.completed, any.completed));
        Manager.EnemyDied(EnemyType.Type.Wolf);
        Assert.Equal((true, true), (wolves.completed, any.completed));
    }

    [Fact]
    public void SparingAKindAndStayingUnhurtAreJudgedAtTheLevelsEnd()
    {
        // An amount of 0 together with exactly means that no enemy of this kind may die in the
        // level. With unhurt set, the player must also take no damage.
        Achievement Sparing(EnemyType.Type kind, bool unhurt = false)
        {
            var achievement = PerLevel(AchievementType.Kills, 0, CheckTime.OnLevelComplete);
            (achievement.TypeOfEnemy, achievement.exactly, achievement.neverTakenDamage) = (kind, true, unhurt);
            return achievement;
        }

        var spared = Sparing(EnemyType.Type.Wolf);
        // The crow's death spoils the second achievement and the damage spoils the third, so the
        // first is the only one left to be earned.
        Manage(spared, Sparing(EnemyType.Type.Crow), Sparing(EnemyType.Type.Wolf, unhurt: true));
        Manager.EnemyDied(EnemyType.Type.Crow);
        Manager.TakenDamage();
        Manager.LevelFinished();
        Assert.Equal([spared], Manager.GetAllCompletedAchievements());
    }

    [Fact]
    public void AStarIsEarnedOnlyInItsOwnLevel()
    {
        var star = Lifetime(AchievementType.Jump, 1);
        (star.isLevelSpecific, star.isStarAchievement, star.Level) = (true, true, specificLevel.Twelve);
        // One jump meets the amount of 1, but it is not made in level twelve, so the star stays
        // open. It is still listed under its level's number, earned or not.
        Manage(star).Jumping(doubleJump: false);
        Assert.False(star.completed);
        Assert.Equal([star], Manager.GetStarAchievements(12));
        Assert.Empty(Manager.GetStarAchievements(7));
    }

    [Fact]
    public void ACollectionWaitsForEveryMemberAndAnEmptyOneForEver()
    {
        var (jump, mute) = (Lifetime(AchievementType.Jump, 1), Lifetime(AchievementType.Mute, 0));
        var both = PerLevel(AchievementType.Collection, 0, CheckTime.OnAchievementGet);
        var empty = PerLevel(AchievementType.Collection, 0, CheckTime.OnAchievementGet);
        both.AchievementCollection = [jump, mute];
        // Muted earns its award at once, as the amount is 0. The first check therefore finds the
        // jump missing from the collection, and the second finds both members earned.
        Manage(jump, mute, both, empty).Muted();
        Manager.checkProgressAndCollection();
        Assert.False(both.completed);
        Manager.Jumping(doubleJump: false);
        Manager.checkProgressAndCollection();
        Assert.Equal((true, false), (both.completed, empty.completed));
    }

    /// <summary>
    /// The clock stands at 21 December. Months.Any leaves just the day to match, and the last two
    /// rows miss by a month and by a day.
    /// </summary>
    [Theory]
    [InlineData(Months.Any, 21, true)]
    [InlineData(Months.Dec, 21, true)]
    [InlineData(Months.Nov, 21, false)]
    [InlineData(Months.Dec, 22, false)]
    public void TheTitleScreenChecksTheDate(Months month, int day, bool earned)
    {
        Clock.Calendar = new Midwinter();
        var achievement = PerLevel(AchievementType.Date, 0, CheckTime.OnTitleScreen);
        (achievement.month, achievement.day) = (month, day);
        Manage(achievement);
        new SceneObject("Title").Add<CheckDateAchievements>();
        RunFor(1.1);
        Assert.Equal(earned, achievement.completed);
    }

    private sealed class Midwinter : TimeProvider
    {
        /// <summary>
        /// Local time is derived from this zone. With the machine's own zone the date could shift:
        /// at UTC+13, noon on the 21st is already 01:00 on the 22nd.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2025, 12, 21, 12, 0, 0, TimeSpan.Zero);
    }
}
