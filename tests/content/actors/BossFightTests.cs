/*
 * Plays bosses against the warrior and checks the rules of each fight from outside. A test spawns
 * an arena, subscribes to the boss's events where it needs a record, calls StartRun and steps the
 * clock until the state it looks for appears. Blows on a boss are mostly dealt by a direct call,
 * so that their time and size are exact; one test throws the real hammer. Three tests first raise
 * the warrior's health to 10,000, so that he outlives a long fight.
 */
namespace Skarnholt.Content.Tests;

/// <summary>Each boss in its arena, on level ground, with the warrior to its left.</summary>
public sealed class BossFightTests : ArenaTest
{
    /// <summary>So far right of the warrior, every arena's threshold lies a short run ahead of him.</summary>
    private const float FarEnough = 14;

    [Fact]
    public void The_kings_men_come_out_whole_and_outlive_him()
    {
        var king = Arena(Bosses.King).GetInChildren<CastleBoss>()!;
        StartRun();
        RunUntil(() => Men().Count > 0, within: 15);
        var first = Men()[0];
        // The first man is examined as soon as RunUntil sees him, so a damage source still
        // switched off or a sprite still faded fails here.
        Assert.True(first.GetInChildren<DamageSource>()!.IsEnabled, "He came out harmless");
        Assert.Equal(1, first.GetInChildren<SpriteRenderer>()!.Color.A);

        // One hit worth his usual health fells the king at once. The second that follows gives his
        // men time to fall too, if his death reached them.
        king.GetHit(new DamageSource { Damage = CastleBoss.UsualHealth, isLightning = true });
        Assert.IsType<DeadState>(king.currentState);
        RunFor(1);
        Assert.All(Men(), man => Assert.False(man.dead));
    }

    [Fact]
    public void Nidhogg_takes_every_blow_from_before_he_has_risen()
    {
        const float WithinReach = 8;
        // At 8 instead of the usual 14 the dragon can be hit early, and the last assertion shows
        // that even after three blows the fight has not begun.
        var boss = Arena(Bosses.Nidhogg, WithinReach).GetInChildren<NidhoggBoss>()!;
        var (dragon, body) = (boss.Require<CharacterHP>(), boss.Owner.GetAll<Collider>().Where(c => !c.IsTrigger).ToList());
        var hammer = StartRun();
        for (var blow = 1; blow <= 3; blow++)
        {
            RunUntil(() => hammer.State == PlayerWeaponState.Available);
            Tap(Key.X);
            // A blow takes exactly 10, so the third must leave MaxHP - 30. A blow that counted
            // twice would skip the expected value and run into the time limit.
            RunUntil(() => dragon.CurrentHP == dragon.MaxHP - blow * 10, within: 1);
            RunFrames();
            Assert.All(body, collider => Assert.True(collider.Enabled, "A wound hid his body from the hammer"));
        }

        Assert.False(Find.First<BossFight>()!.HasBegun);
    }

    [Fact]
    public void Nidhoggs_bar_says_to_jump_as_he_spits_where_to_throw_from_as_he_rests_and_nothing_once_he_falls()
    {
        var boss = Arena(Bosses.Nidhogg).GetInChildren<NidhoggBoss>()!;
        var (dragon, fight, atSpit) = (boss.Require<CharacterHP>(), Find.First<BossFight>()!, new List<string>());
        // The hint is read inside the attack event, which captures the text at the moment of the
        // spit and not some frames later.
        boss.GetInChildren<NidhoggAttacks>()!.OnAttack.Add(() => atSpit.Add(fight.Hint()), boss);
        (Health.maxHP, Health.CurrentHP) = (10_000, 10_000);
        StartRun();

        RunUntil(() => atSpit.Count == 2, within: 20);
        // Waits for the text to differ from the one at the spit, so that the comparison below
        // reads the hint of his rest.
        RunUntil(() => fight.Hint() != atSpit[0], within: 3);
        Assert.Equal(["Jump his fire, or change ledges!", "Jump his fire, or change ledges!"], atSpit);
        Assert.Equal("Throw from the floor, by his coils", fight.Hint());

        dragon.TakeDamage(new DamageSource { Damage = dragon.MaxHP }, overTime: false);
        Assert.Equal("", fight.Hint());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.4f)]
    public void Nidhogg_rests_in_full_through_his_calm_rounds_and_briefly_after_them_whatever_his_health(float share)
    {
        const int CalmRounds = 8;
        const float RestSaved = 0.5f;
        var boss = Arena(Bosses.Nidhogg).GetInChildren<NidhoggBoss>()!;
        var (dragon, spits) = (boss.Require<CharacterHP>(), new List<double>());
        boss.GetInChildren<NidhoggAttacks>()!.OnAttack.Add(() => spits.Add(Clock.Time), boss);
        (Health.maxHP, Health.CurrentHP) = (10_000, 10_000);
        StartRun();
        // A share of 0.4 takes 60% of his health in one blow before the first round; a share of 1
        // makes the damage 0.
        dragon.TakeDamage(new DamageSource { Damage = (int)(dragon.MaxHP * (1 - share)) }, overTime: false);

        // Eleven spits give ten gaps. The first seven lie between the eight calm spits and must
        // match; the last three, from the eighth spit on, must be shorter.
        RunUntil(() => spits.Count == CalmRounds + 3, within: 40);
        var rounds = spits.Zip(spits.Skip(1), (spit, next) => next - spit).ToList();
        Assert.All(rounds[..(CalmRounds - 1)], round => Assert.Equal(rounds[0], round, tolerance: 0.05));
        // More than half a second must be saved against the first gap, which is well beyond the
        // 0.05 s allowed among the calm ones.
        Assert.All(rounds[(CalmRounds - 1)..], round => Assert.True(round < rounds[0] - RestSaved, $"{round} s"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.02f)]
    public void Surt_smashes_once_then_twice_then_three_times_before_each_scream_whatever_his_health(float share)
    {
        var surt = Arena(Bosses.Surt).GetInChildren<SurtBoss>()!;
        var giant = surt.Require<CharacterHP>();
        giant.CurrentHP = (int)(giant.MaxHP * share);
        (Health.maxHP, Health.CurrentHP) = (10_000, 10_000);
        // The last entry counts the smashes of the current round, and a scream closes it by
        // appending a 0. Smash, scream, smash, smash thus gives [1, 2].
        var smashesBeforeScream = new List<int> { 0 };
        SurtBoss.ShakeScreenEvent.Add(() => smashesBeforeScream[^1]++, surt);
        SurtBoss.SurtIsVurnerable.Add(() => smashesBeforeScream.Add(0), surt);
        StartRun();

        // Six entries mean five closed rounds and the 0 just appended, hence the 0 that ends the
        // expected list.
        RunUntil(() => smashesBeforeScream.Count == 6, within: 90);
        Assert.Equal([1, 2, 3, 3, 3, 0], smashesBeforeScream);
    }

    [Fact]
    public void Surt_screams_as_long_as_the_clip_however_hard_he_is_hit_and_does_not_flinch()
    {
        const float ScreamSeconds = 4.95f;
        var arena = Arena(Bosses.Surt);
        var (surt, rules) = (arena.GetInChildren<SurtFight>()!, arena.GetInChildren<SurtBoss>()!);
        StartRun();
        RunUntil(() => surt.IsScreaming, within: 20);
        // The clip set is kept by reference, since a flinch would show as a different one two
        // frames after the blow.
        var (began, clips) = (Clock.Time, rules.Anim.ClipSet);

        surt.Require<CharacterHP>().TakeDamage(new DamageSource { Damage = 80 }, overTime: false);
        RunFrames(2);
        Assert.Same(clips, rules.Anim.ClipSet);
        RunUntil(() => !surt.IsScreaming);
        Assert.InRange(Clock.Time - began, ScreamSeconds - 0.05, ScreamSeconds + 0.05);
    }

    [Fact]
    public void Surt_felled_by_a_rush_blow_as_he_opens_his_chest_burns_nobody_at_his_feet()
    {
        var surt = Arena(Bosses.Surt).GetInChildren<SurtBoss>()!;
        var touch = surt.Owner.Child("Touch")!;
        StartRun();
        RunUntil(() => touch.Active, within: 20);
        // Both changes are awaited, because a wait for the inactive touch alone would succeed at
        // once, before it had ever come on. The killing blow then falls just as the touch has
        // gone.
        RunUntil(() => !touch.Active, within: 20);

        var before = Health.CurrentHP;
        surt.Require<CharacterHP>().TakeDamage(new DamageSource { Damage = 1000 }, overTime: false);
        RunFor(2);
        Assert.False(touch.Active && touch.Require<DamageSource>().IsEnabled, "His touch still burns");
        Assert.Equal(before, Health.CurrentHP);
    }

    [Fact]
    public void Hel_is_protected_exactly_while_her_dead_stand()
    {
        var hel = Arena(Bosses.Hel).GetInChildren<HelBoss>()!;
        var summonses = 0;
        hel.OnSummon.Add(() => summonses++, hel);
        StartRun();
        while (summonses < 3)
        {
            // Checked on each pass: while she has minions she is invulnerable and her collider is
            // off, and without them the reverse. The pass then strikes one of her dead, or wounds
            // her by 1, which drives the fight on to the next summons.
            var isProtected = hel.Minions.Count > 0;
            Assert.Equal((isProtected, !isProtected), (hel.BossHP.IsInvulnerable, hel.HitCollider.Enabled));
            if (isProtected)
            {
                hel.Minions[0].Require<CharacterHP>().TakeDamage(new DamageSource { Damage = 100 }, overTime: false);
            }
            else
            {
                hel.BossHP.TakeDamage(new DamageSource { Damage = 1 }, overTime: false);
            }

            // Ends the loop with a count if the summonses stop coming or the small wounds kill her
            // first.
            Assert.True(Clock.Time < 60 && !hel.BossHP.IsDead, $"Only {summonses} summonses");
            RunFrames();
        }
    }

    private static SceneObject Arena(Template boss, float x = FarEnough) => boss.Spawn(new Vector3(x, 0.5f, 0));

    private static List<EnemyDeath> Men() => Find.All<EnemyDeath>();
}
