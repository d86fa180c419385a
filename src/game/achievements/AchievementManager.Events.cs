/*
 * Turns game events into counts and checks: a method raises its counter, then CheckAchievementMet
 * compares the new values with the open achievements of that type and moment. Plain events go
 * through Count, kills through EnemyDied and CountKill, and measured values such as score or hit
 * points straight to a check. Some state spans calls: PlayerDied sets the flag that Revived needs,
 * and HammerReturned judges and clears the tally that EnemyDied builds.
 */
using static Skarnholt.Game.Achievement;
using Moment = Skarnholt.Game.Achievement.CheckTime;

namespace Skarnholt.Game;

// One operation for each game event: it counts, then has the matching achievements judged.
public sealed partial class AchievementManager
{
    /// <summary>What a check passes for the enemy when it concerns none.</summary>
    private const EnemyType.Type NoEnemy = EnemyType.Type.Boar;

    // Frequent events are judged only at every so many.
    private const int TurnsBetweenChecks = 10;
    private const int ThrowsBetweenChecks = 5;
    /// <summary>
    /// Holds only for the check on enemies of all kinds; a kill is judged for its own kind every
    /// time.
    /// </summary>
    private const int KillsBetweenChecks = 5;
    private const int DistancesBetweenChecks = 5;

    private const float DateCheckDelay = 1;

    /// <summary>Since the game was started; not stored.</summary>
    private readonly Dictionary<EnemyType.Type, int> bossKills = new()
    {
        [EnemyType.Type.Fenris] = 0,
        [EnemyType.Type.Surt] = 0,
        [EnemyType.Type.Nidhogg] = 0,
        [EnemyType.Type.Hel] = 0,
    };

    private HammerSelection? hammers;

    public int killedSinceThrown { get; private set; }

    /// <summary>
    /// Once set, IsWithinReach rules out the achievements marked neverTakenDamage.
    /// </summary>
    public bool takenDamageThisLevel { get; private set; }

    /// <summary>The player has died, and the scene load that revives him is still to come.</summary>
    public bool recentDeath { get; private set; }

    /// <summary>
    /// Gives NoValue when the scene has no player or the player has no CharacterHP.
    /// </summary>
    private static int PlayerHitPoints => Find.First<Player>()?.Get<CharacterHP>()?.CurrentHP ?? NoValue;

    public void Jumping(bool doubleJump)
    {
        // A double jump counts under both types.
        Count(AchievementType.Jump);
        if (doubleJump)
        {
            Count(AchievementType.DoubleJump);
        }
    }

    public void Turn() => Count(AchievementType.TurnAround, TurnsBetweenChecks);

    public void Lightning() => Count(AchievementType.Thunder);

    public void ThrewHammer() => Count(AchievementType.Throw, ThrowsBetweenChecks);

    public void DrankMead() => Count(AchievementType.Mead);

    public void ReachedCheckpoint() => Count(AchievementType.Checkpoint);

    public void TakenDamage() => takenDamageThisLevel = true;

    public void PlayerDied()
    {
        recentDeath = true;
        Count(AchievementType.PlayerDeaths);
    }

    /// <summary>At every scene load.</summary>
    public void Revived()
    {
        // Other scene loads find the flag unset and leave the level's kills and the revivals
        // alone.
        if (recentDeath)
        {
            // The reloaded level brings its enemies back.
            ResetKills();
            Count(AchievementType.Revive);
            recentDeath = false;
        }
    }

    public void HammerReturned()
    {
        // One kill is no multiple kill and is not judged, but the tally is cleared either way, so
        // that the next throw starts from 0.
        if (killedSinceThrown > 1)
        {
            Check(AchievementType.KillsOneThrow, Moment.OnIncrease, killedSinceThrown);
        }

        killedSinceThrown = 0;
    }

    public void LightningKill()
    {
        Counters.LightningKills.Add();
        // Passes only the lifetime total; LevelFinished passes the level's count.
        Check(AchievementType.LightningKills, Moment.OnIncrease, total: Counters.LightningKills.Total);
    }

    /// <summary>The player has run another hundred units.</summary>
    public void Distance()
    {
        Counters.Distance.Add();
        // Judged at 5, 10, 15 and so on, so an amount of 7 is earned at 10.
        if (Counters.Distance.Total % DistancesBetweenChecks == 0)
        {
            Check(AchievementType.distance, Moment.OnIncrease, total: Counters.Distance.Total);
        }
    }

    public void EnemyDied(EnemyType.Type kind)
    {
        var kills = Counters.Kills;
        kills.Add();
        // A kill belongs to the throw while a hammer is out or on its way back, unless the player
        // is using lightning at that moment.
        if (IsHammerOut() && Find.First<PlayerLightning>() is not { UsingLightningNow: true })
        {
            killedSinceThrown++;
        }

        // Such a kill stays in the overall count and the throw's tally but starts no check.
        if (kind == EnemyType.Type.None)
        {
            return;
        }

        var (thisLevel, total) = CountKill(kind);
        CheckAchievementMet(AchievementType.Kills, kind, Moment.OnIncrease, thisLevel, total);
        // The first kill is judged too, so the checks fall at 1, 5, 10 and so on.
        if (kills.Total == 1 || kills.Total % KillsBetweenChecks == 0)
        {
            CheckAchievementMet(
                AchievementType.Kills, EnemyType.Type.All, Moment.OnIncrease, kills.ThisLevel, kills.Total);
        }
    }

    public void ResetKills() => Counters.ResetLevelKills();

    /// <summary>
    /// Judged as Health, not Kills: the hit points left take the place of the level's count, and
    /// HealthHolds matches the kind with the achievement's boss.
    /// </summary>
    public void BossKill(EnemyType.Type kind) =>
        CheckAchievementMet(AchievementType.Health, kind, Moment.OnBossKill, PlayerHitPoints, NoValue);

    public void Health(Moment checkTime) => Check(AchievementType.Health, checkTime, PlayerHitPoints);

    public void Score(int score) => Check(AchievementType.Score, Moment.OnScoreScreen, score);

    public void CheckTime(float time)
    {
        if (!Player.HasDiedOnce)
        {
            // The cast drops the fraction and the rule asks for less than the amount: 59.9 meets a
            // limit of 60, 60.0 does not.
            Check(AchievementType.Time, Moment.OnScoreScreen, (int)time);
        }
    }

    /// <summary>
    /// The rule for Mute looks at neither value.
    /// </summary>
    public void Muted() => Check(AchievementType.Mute, Moment.OnIncrease, 0, 0);

    public void Date() => StartRoutine(CheckAchievementAfterTime(
        DateCheckDelay, AchievementType.Date, NoEnemy, Moment.OnTitleScreen, NoValue, NoValue));

    /// <summary>
    /// Runs only when driven as a routine. The values are those given at the call and are not read
    /// again after the wait.
    /// </summary>
    public IEnumerator<Wait> CheckAchievementAfterTime(
        float time, AchievementType type, EnemyType.Type enemy, Moment timeToCheck, int thisLevelVal, int totalVal)
    {
        yield return Wait.Seconds(time);
        CheckAchievementMet(type, enemy, timeToCheck, thisLevelVal, totalVal);
    }

    public void LevelFinished()
    {
        Health(Moment.OnLevelComplete);
        CheckAchievementMet(
            AchievementType.Kills, EnemyType.Type.All, Moment.OnLevelComplete, Counters.Kills.ThisLevel, NoValue);
        // Each type listed here needs a counter behind it, or the loop throws on null.
        AchievementType[] counted =
        [
            AchievementType.DoubleJump, AchievementType.Jump, AchievementType.TurnAround, AchievementType.PlayerDeaths,
            AchievementType.Thunder, AchievementType.LightningKills, AchievementType.Checkpoint, AchievementType.Mead,
        ];
        foreach (var type in counted)
        {
            Check(type, Moment.OnLevelComplete, Counters.Behind(type)!.ThisLevel);
        }

        // Comes after the checks above, so that what they completed already counts towards
        // collections. RemoveCompleted follows last, when no check is walking the list any more.
        checkProgressAndCollection();
        RemoveCompleted();
    }

    /// <summary>Judges the achievements that are earned by earning others.</summary>
    public void checkProgressAndCollection()
    {
        Check(AchievementType.Achievements, Moment.OnAchievementGet, total: achievementsCollected);
        Check(AchievementType.Collection, Moment.OnAchievementGet);
    }

    private bool IsHammerOut()
    {
        // Sought once a level: a search of the whole scene at every kill is too dear in a rush.
        hammers = hammers.IfAlive() ?? Find.First<HammerSelection>();
        // Without a HammerSelection the result is null, which the comparison turns into false.
        return hammers?.Weapons.Any(hammer => hammer.State is PlayerWeaponState.Thrown or PlayerWeaponState.Returning)
            == true;
    }

    /// <summary>
    /// An ordinary kind gives both its counts. A boss gives its count since the game was started
    /// and 0 as total, so the second Surt yields (2, 0); any other kind yields (0, 0).
    /// </summary>
    private (int ThisLevel, int Total) CountKill(EnemyType.Type kind)
    {
        if (Counters.KillsOf(kind) is { } counter)
        {
            counter.Add();
            return (counter.ThisLevel, counter.Total);
        }

        return (bossKills.ContainsKey(kind) ? ++bossKills[kind] : 0, 0);
    }

    /// <summary>
    /// Gives -1 for a kind that has neither a counter nor a boss entry, which sets it apart from 0
    /// kills.
    /// </summary>
    private int LifetimeKills(EnemyType.Type kind) => kind == EnemyType.Type.All
        ? Counters.Kills.Total
        : Counters.KillsOf(kind)?.Total ?? bossKills.GetValueOrDefault(kind, -1);

    /// <summary>
    /// Raises the counter first, so the check sees the new count. With the default of 1 every event
    /// is judged.
    /// </summary>
    private void Count(AchievementType type, int checkEvery = 1)
    {
        var counter = Counters.Behind(type)!;
        counter.Add();
        if (counter.EitherIsMultipleOf(checkEvery))
        {
            Check(type, Moment.OnIncrease, counter.ThisLevel, counter.Total);
        }
    }

    private void Check(AchievementType type, Moment moment, int thisLevel = NoValue, int total = NoValue) =>
        CheckAchievementMet(type, NoEnemy, moment, thisLevel, total);
}
