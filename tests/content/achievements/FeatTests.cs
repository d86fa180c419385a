/*
 * Checks the achievements by doing the deeds they ask for and seeing which of them complete. Enter
 * starts a real level and waits for its player; Achieve then turns an achievement's type into
 * calls on the AchievementManager and ends with LevelFinished. Completion is state held by the
 * manager, so the tests that go through many achievements reset them all before each deed. Further
 * tests cover texts and emblems, the feat tied to a date, and how few feats an ordinary first
 * level brings.
 */
using System.Text.RegularExpressions;
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Content.Tests;

public sealed class FeatTests : EngineTest
{
    /// <summary>
    /// Looked up at each use, since the tests start scenes anew. It is null until Feats.Build or a
    /// level has set up the manager.
    /// </summary>
    private static AchievementManager Manager => AchievementManager.INSTANCE!;

    [Fact]
    public void EachHasItsOwnCodeEmblemAndTextsThatTheBannerCanPrint()
    {
        Spawn(Feats.Build);
        var all = Manager.GetAllAchievements();

        Assert.Distinct(all.Select(each => each.SAVECODE));
        Assert.Distinct(all.Select(each => each.NAME));
        Assert.Distinct(all.Select(each => each.description));
        Assert.Distinct(all.Select(each => each.emblem));
        Assert.All(all, each =>
        {
            Assert.Matches("^[-A-Za-z0-9 '?#:]{1,22}$", each.NAME);
            Assert.Matches("^[-A-Za-z0-9 '?#:]{1,40}$", each.description);
            Assert.Equal(new Vector2(EmblemLook.Size), each.emblem!.Region.Size);
            // The first number in a description must be the one the code asks for: with an amount
            // of 0 and a day of 9, the text has to say 9. Descriptions without digits are passed
            // over.
            if (Regex.Match(each.description, @"\d+") is { Success: true } promised)
            {
                Assert.Equal($"{Math.Max(each.amount, each.day)}", promised.Value);
            }
        });
    }

    [Fact]
    public void EveryStarIsEarnedByItsOwnDeedInItsOwnLevel()
    {
        foreach (var level in Catalogue.Levels)
        {
            StartAfresh();
            Enter(level.LevelID);
            var stars = Manager.GetStarAchievements(level.LevelID);
            // Counts kinds, not stars, so two stars of one type count once and leave the level
            // short.
            Assert.Equal(AchievementScreen.StarsPerLevel, stars.DistinctBy(star => star.typeOfAchievement).Count());
            foreach (var star in stars)
            {
                // Without this, a star completed by an earlier star's deed would pass without
                // having been earned by its own.
                Manager.ResetAllAchievements();
                Achieve(star);
                Assert.True(star.completed, star.NAME);
                // Ordinary feats and other stars of this level may complete along the way; stars
                // of other levels may not.
                Assert.DoesNotContain(
                    Manager.GetAllCompletedAchievements(),
                    other => other.isStarAchievement && other.Level != star.Level);
            }

            Assert.DoesNotContain(TakeErrors(), line => line.Contains("went wrong"));
        }
    }

    [Fact]
    public void EveryFeatIsEarnedByItsOwnDeed()
    {
        Enter(1);
        // Stars have their own test above, and feats with a day depend on the calendar, which
        // Achieve does not set.
        foreach (var feat in Manager.GetAllAchievements().Where(each => !each.isStarAchievement && each.day == 0))
        {
            Manager.ResetAllAchievements();
            Achieve(feat);
            Assert.True(feat.completed, feat.NAME);
        }
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheFeatOfTheDateComesOnItsDay(int day, bool earned)
    {
        Clock.Calendar = new AprilDay(day);
        Spawn(Feats.Build);
        Manager.Date();
        RunFor(1.1);
        Assert.Equal(earned ? 1 : 0, Manager.achievementsCollected);
    }

    [Fact]
    public void AnOrdinaryFirstLevelIsInterruptedOnce()
    {
        Enter(1);
        // Play in proportion to the level's enemies: ten of them would mean thirty throws, ten
        // kills and twenty jumps. Each kill is reported before the hammer's return, so no throw
        // takes more than one foe. A feat whose threshold falls within these totals would complete
        // and fail the test.
        foreach (var enemy in Find.All<EnemyType>())
        {
            Repeat(3, Manager.ThrewHammer);
            Manager.EnemyDied(enemy.myType);
            Manager.HammerReturned();
            Manager.Jumping(doubleJump: true);
            Manager.Jumping(doubleJump: false);
        }

        Repeat(4, () =>
        {
            Manager.DrankMead();
            Manager.ReachedCheckpoint();
            Manager.Lightning();
            Manager.Distance();
            Manager.PlayerDied();
        });
        Assert.Equal("feat.kills.1", Assert.Single(Manager.GetAllCompletedAchievements()).SAVECODE);
    }

    private static void Enter(int level)
    {
        GameContent.Install();
        GameContent.StartLevel(level);
        // The level's number alone is not enough, because the deeds need a scene in which the
        // player already exists.
        RunUntil(() => LevelManager.Instance?.LevelID == level && Find.First<Player>() is not null);
        RunFrames(5);
    }

    /// <summary>Does just what the achievement asks, through the operations that the game calls.</summary>
    private static void Achieve(Achievement goal)
    {
        switch (goal.typeOfAchievement)
        {
            // Must stand before the plain Kills case, which would otherwise take these too. The
            // enemies themselves are switched off instead of deaths being reported, and FindAll
            // gives a separate list, so doing so cannot disturb the loop.
            case AchievementType.Kills when goal.All:
                Find.All<EnemyType>().FindAll(enemy => goal.TypeOfEnemy == EnemyType.Type.All
                    || enemy.myType == goal.TypeOfEnemy).ForEach(enemy => enemy.Owner.Active = false);
                break;
            case AchievementType.Kills:
                // EnemyDied is given one definite kind, so a feat that accepts all kinds is served
                // with archers. An amount of 0 still means one kill.
                var kind = goal.TypeOfEnemy == EnemyType.Type.All ? EnemyType.Type.Archer : goal.TypeOfEnemy;
                Repeat(Math.Max(goal.amount, 1), () => Manager.EnemyDied(kind));
                break;
            case AchievementType.KillsOneThrow:
                SlayWithOneThrow(goal.amount);
                break;
            case AchievementType.Health when goal.boss != BossType.Any:
                // The cast relies on each BossType having the same numeric value as its
                // counterpart in EnemyType.Type.
                Manager.BossKill((EnemyType.Type)goal.boss);
                break;
            case AchievementType.Time:
                // A tenth below the limit, so that the time counts as beaten.
                Manager.CheckTime(goal.amount - 0.1f);
                break;
            case AchievementType.Score:
                Manager.Score(goal.amount);
                break;
            case AchievementType.Mute:
                Manager.Muted();
                break;
            case AchievementType.Collection:
                // Each member is achieved in turn, with its own LevelFinished. A collection that
                // contained itself would recurse without end.
                goal.AchievementCollection.ForEach(Achieve);
                break;
            case AchievementType.Achievements:
                // The goal is left out so that it has to complete through the others. ToList fixes
                // the selection before any of them is changed.
                Manager.GetAllAchievements().Where(other => other != goal).Take(goal.amount).ToList()
                    .ForEach(Manager.AchievementCompleted);
                break;
            // Takes every remaining type but Health. Health with BossType.Any matches no case and
            // goes straight on to LevelFinished.
            case not AchievementType.Health:
                Repeat(goal.amount, OperationOf(goal.typeOfAchievement));
                break;
        }

        Manager.LevelFinished();
    }

    /// <summary>
    /// A type that has neither a case of its own in Achieve nor an entry here throws, so a new type
    /// must be added to one of the two.
    /// </summary>
    private static Action OperationOf(AchievementType type) => type switch
    {
        AchievementType.Mead => Manager.DrankMead,
        AchievementType.Jump => () => Manager.Jumping(doubleJump: false),
        AchievementType.DoubleJump => () => Manager.Jumping(doubleJump: true),
        AchievementType.Thunder => Manager.Lightning,
        AchievementType.Throw => Manager.ThrewHammer,
        AchievementType.Checkpoint => Manager.ReachedCheckpoint,
        AchievementType.TurnAround => Manager.Turn,
        AchievementType.distance => Manager.Distance,
        AchievementType.LightningKills => Manager.LightningKill,
        AchievementType.PlayerDeaths => Manager.PlayerDied,
        AchievementType.Revive => DieAndReturn,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Nothing in the game earns this type."),
    };

    private static void DieAndReturn()
    {
        Manager.PlayerDied();
        Enter(1);
    }

    private static void SlayWithOneThrow(int foes)
    {
        Tap(Key.Enter);
        RunFor(0.5);
        Tap(Key.X);
        // The kills have to be reported while a hammer is in flight; the return afterwards closes
        // the throw they are counted under.
        RunUntil(() => Find.All<PlayerWeapon>().Exists(hammer => hammer.State == PlayerWeaponState.Thrown));
        Repeat(foes, () => Manager.EnemyDied(EnemyType.Type.Archer));
        Manager.HammerReturned();
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    private sealed class AprilDay(int day) : TimeProvider
    {
        /// <summary>
        /// Noon is twelve hours from either midnight, so a shift of a few hours between time zones
        /// does not change the day.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => new DateTime(2030, 4, day, 12, 0, 0, DateTimeKind.Local);
    }
}
