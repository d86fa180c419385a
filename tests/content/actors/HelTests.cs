/*
 * Checks the rounds of the fight with Hel: she summons her dead, is warded while they stand, lies
 * open once they are slain, and summons again after a set number of blows. The constructor places
 * her and starts counting summonses before any test runs the clock, so the first call is counted
 * too. StartUnharmed begins the run without risk to the warrior, and OpenHer must follow it, since
 * it waits for the first dead to appear. Tests then compare the summons count before and after
 * their blows.
 */
namespace Skarnholt.Content.Tests;

/// <summary>Hel in her arena, with the warrior running in from the left.</summary>
public sealed class HelTests : ArenaTest
{
    /// <summary>Longer than her flinch, so that each blow is taken on its own.</summary>
    private const double BetweenBlows = 0.4;

    /// <summary>Long enough for a second call, in a round that has one.</summary>
    private const double Warded = 6;

    /// <summary>From his first step to the rail.</summary>
    private const double ToTheRail = 3;

    private readonly HelBoss hel;
    /// <summary>
    /// Raised by the OnSummon handler alone. Tests take differences from an earlier reading, since
    /// the opening call is already in it once she lies open.
    /// </summary>
    private int summonses;

    public HelTests()
    {
        hel = ((Template)Bosses.Hel).Spawn(new Vector3(16, 0.5f, 0)).GetInChildren<HelBoss>()!;
        hel.OnSummon.Add(() => summonses++, hel);
    }

    /// <summary>
    /// Blows of 1 and of 30 must give the same result, so the round is shown to end by number of
    /// blows and not by health lost.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void She_rallies_at_the_last_blow_of_a_round_however_hard_the_blows(int damage)
    {
        StartUnharmed();
        OpenHer(standing: 0);
        var before = summonses;
        for (var blow = 1; blow <= HelAnimations.BlowsInRound; blow++)
        {
            // Read before each blow, so a rally that came after an earlier one in the round fails
            // here.
            Assert.Equal(before, summonses);
            hel.BossHP.TakeDamage(new DamageSource { Damage = damage }, overTime: false);
            RunFor(BetweenBlows);
        }

        Assert.Equal(before + 1, summonses);
        Assert.True(hel.BossHP.IsInvulnerable);
    }

    [Fact]
    public void Near_death_she_calls_as_often_as_her_round_says()
    {
        // Four rounds of blows at 1 damage each leave her with exactly 1 health, so she is near
        // death throughout and yet survives the test.
        hel.BossHP.CurrentHP = 4 * HelAnimations.BlowsInRound + 1;
        StartUnharmed();
        List<int> calls = [];
        for (var (round, before) = (0, 0); round < HelAnimations.SingleRounds + 2; round++)
        {
            OpenHer(standing: Warded);
            // The calls since the last reading. It is taken after the dead have stood six seconds,
            // so a round with a second call shows 2, and the rally that ended the round before
            // belongs to this one.
            calls.Add(summonses - before);
            before = summonses;
            for (var blow = 0; blow < HelAnimations.BlowsInRound; blow++)
            {
                hel.BossHP.TakeDamage(new DamageSource { Damage = 1 }, overTime: false);
                RunFor(BetweenBlows);
            }
        }

        Assert.Equal([1, 1, 2, 2], calls);
    }

    [Fact]
    public void The_warrior_stops_at_the_rail_and_her_dead_reach_him_there()
    {
        const float Touching = 1.2f;
        StartRun();
        RunFor(ToTheRail);
        // The face of the rail is taken as 4.5 units left of her position: with her at 16, that is
        // 11.5.
        var (nearest, railFace) = (Hero.Placement.Position.X, hel.Placement.Position.X - 4.5f);
        HashSet<SceneObject> reached = [];
        for (var frame = 0; reached.Count < hel.Minions.Count; frame++)
        {
            Assert.True(frame < 3000, $"Only {reached.Count} of her dead reached him");
            // Refilled every frame, so that the bites being waited for cannot kill him before all
            // her dead have arrived.
            Health.CurrentHP = Health.MaxHP;
            // Keeps the furthest point he has reached, because a bite may throw him back from the
            // rail before the final check.
            nearest = Math.Max(nearest, Hero.Placement.Position.X);
            Assert.All(hel.Minions, dead => Assert.True(dead.Placement.Position.X < railFace, "It passed the rail"));
            reached.UnionWith(hel.Minions.Where(dead =>
                Math.Abs(dead.Placement.Position.X - Hero.Placement.Position.X) < Touching));
            RunFrames();
        }

        Assert.InRange(nearest, railFace - 1, railFace);
    }

    [Fact]
    public void Her_first_dead_rise_behind_the_warrior_and_out_of_his_reach()
    {
        const float Reach = 3;
        StartRun();
        RunUntil(() => summonses > 0);
        // The difference is signed, so it has to be more than 3 to his left; a minion ahead of him
        // fails as well.
        Assert.All(hel.Minions, dead =>
            Assert.True(Hero.Placement.Position.X - dead.Placement.Position.X > Reach, "One rose onto him"));
    }

    [Fact]
    public void The_hammer_flies_through_the_rail_to_her()
    {
        var hammer = StartUnharmed();
        OpenHer(standing: ToTheRail);
        // Proves that he is still on his side of the rail, so the hit that follows must have
        // crossed it.
        Assert.True(hel.Placement.Position.X - Hero.Placement.Position.X > 4.5f, "He stands at her body");
        RunUntil(() => hammer.State == PlayerWeaponState.Available);
        Tap(Key.X);
        RunUntil(() => hel.BossHP.CurrentHP < hel.BossHP.MaxHP, within: 1);
    }

    [Fact]
    public void Her_dead_outlive_her_and_still_bite()
    {
        StartRun();
        RunUntil(() => summonses > 0);
        // Kills her in one blow of her full health while her first dead are standing, then allows
        // a second for them to vanish or turn harmless.
        hel.BossHP.TakeDamage(new DamageSource { Damage = hel.BossHP.MaxHP }, overTime: false);
        RunFor(1);
        Assert.NotEmpty(hel.Minions);
        Assert.All(hel.Minions, dead => Assert.True(dead.GetInChildren<DamageSource>()!.IsEnabled));
    }

    /// <summary>So that no bite turns him from the rail.</summary>
    private PlayerWeapon StartUnharmed()
    {
        var hammer = StartRun();
        Health.IsInvulnerable = true;
        return hammer;
    }

    /// <summary>Slays her dead once they have stood so long, and waits until she lies open.</summary>
    private void OpenHer(double standing)
    {
        RunUntil(() => hel.Minions.Count > 0);
        RunFor(standing);
        // Slays again on every frame, not once, because more of her dead may appear while the
        // first are falling. The limit of 100 frames catches a ward that stays up.
        for (var frame = 0; !hel.HitCollider.Enabled; frame++)
        {
            Assert.True(frame < 100, "She stays warded with her dead slain");
            // Works on a copy of the list, since a death may change Minions while it is being
            // walked through.
            hel.Minions.ToList().ForEach(dead => dead.Require<CharacterHP>().TakeDamage(Slaying, overTime: false));
            RunFrames();
        }

        // Lets one gap between blows pass before the caller strikes, so that the first blow is
        // spaced like the rest.
        RunFor(BetweenBlows);
    }

    private static DamageSource Slaying => new() { Damage = 1000 };
}
