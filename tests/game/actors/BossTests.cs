/*
 * Checks the boss fights: the king in CastleBoss, Hel with her minions, Surt's smash and the
 * fireball. Each boss is assembled in code from the parts it needs, spawned and mostly given two
 * frames before it is used. The tests then hit it, raise its static events or wait for a state,
 * and read health, state and spawned objects. Because those events are static, a boss that has
 * been destroyed must no longer react to them.
 */
namespace Skarnholt.Game.Tests;

public sealed class BossTests : ActorTest
{
    /// <summary>
    /// Strong enough to kill a minion with its 5 hit points at once, and lightning, which the king
    /// cannot parry.
    /// </summary>
    private static readonly DamageSource Blow = new() { Damage = 100, isLightning = true };

    [Fact]
    public void The_king_parries_the_hammer_and_takes_one_bolt_at_a_time()
    {
        var king = King();
        // The hammer's 500 would be more than his 200 health, but the parry takes all of it.
        king.GetHit(new DamageSource { Damage = 500 });
        Assert.IsType<ParryState>(king.currentState);
        Assert.Equal(200, king.health);

        // The lasting source and the bolt together cost just 50, from 200 to 150, although the
        // bolt's damage is 100.
        king.GetHit(new DamageSource { Damage = 1, isLightning = true, IsDamageOverTime = true });
        king.GetHit(Blow);
        Assert.Equal(150, king.health);

        // Each further bolt waits until he is in RageState, so that it is not lost as part of the
        // previous one.
        RunUntil(() => king.currentState is RageState);
        king.GetHit(Blow);
        RunUntil(() => king.currentState is RageState);
        king.GetHit(Blow);
        // A forced return to idle must not bring a dead king back.
        king.ForceIdle();
        Assert.IsType<DeadState>(king.currentState);
    }

    /// <summary>
    /// The hit of 1 lands while he is in SpawnState. As a plain blow it lets three men come, as
    /// lightning it stops them all.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void The_king_waits_for_the_warrior_and_only_lightning_stops_his_men(bool isLightning, int men)
    {
        var king = King();
        RunFor(5);
        Assert.IsType<IdleState>(king.currentState);

        CastleBoss.playerFound = true;
        RunUntil(() => king.currentState is SpawnState);
        king.GetHit(new DamageSource { Damage = 1, isLightning = isLightning });
        RunFor(3);
        // The king has no CharacterMovement, so this finds just his men. Their template is worth
        // 10 points, and a man he has summoned must be worth 0.
        var soldiers = Find.All<CharacterMovement>();
        Assert.Equal(men, soldiers.Count);
        Assert.All(soldiers, soldier => Assert.Equal(0, soldier.Require<EnemyScore>().scoreWorth));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_castles_hurt_box_looks_for_health_as_any_hurt_box_does(bool hasHealth)
    {
        var castle = Spawn(() =>
        {
            var root = new SceneObject("Castle");
            if (hasHealth)
            {
                root.Add(new CharacterHP { maxHP = 10 });
            }

            root.AddChild("Hurt box").Add<HurtBoxCastle>();
            return root;
        });

        string[] warnings = hasHealth ? [] : ["Character HP component not found in parent"];
        // Without health both sides are null, which also counts as the same. The warning then is
        // the visible difference.
        Assert.Same(castle.Get<CharacterHP>(), castle.GetInChildren<HurtBoxCastle>()!.hp);
        Assert.Equal(warnings, Logged(LogLevel.Warning));
    }

    [Fact]
    public void Hel_summons_inside_her_borders_and_is_protected_until_the_last_minion_dies()
    {
        var hel = Spawn(() =>
        {
            var lens = new SceneObject("Camera") { Tag = Camera.MainTag };
            lens.Placement.Position = new Vector3(0, 4, -10);
            // Half the view's height is 20, so at a usual aspect ratio the view is far wider than
            // the arena. Positions of -3 and 4 can then come only from the borders.
            lens.Add(new Camera { OrthographicSize = 20 });
            Zone(new ArenaBorder(), x: -3);
            Zone(new ArenaBorder { IsRightBorder = true }, x: 4);
            var root = new SceneObject("Hel");
            root.Add<AIDispatcher>();
            root.Add(new HelBoss
            {
                Skeleton = LeftFacingUnderling,
                Draugr = Underling,
                HelRenderer = root.Add<SpriteRenderer>(),
                Anim = Still(root),
                BossHP = root.Add(new CharacterHP { maxHP = 10 }),
                HitCollider = root.Add<BoxCollider>(),
                GroundLayers = LayerMask.Of(GroundLayer),
            });
            return root;
        }).Require<HelBoss>();
        RunFrames(2);

        HelBoss.BossAttack.Raise();
        HelBoss.BossAttack.Raise();
        // Six is the total after both attacks, not the number for one.
        Assert.Equal(6, hel.Minions.Count);
        Assert.Equal([-3, 4], hel.Minions.Select(each => MathF.Round(each.Placement.Position.X)).Distinct().Order());

        // The skeletons' template faces left, and every draugr is turned to face left.
        Assert.All(hel.Minions, minion => Assert.False(minion.Require<CharacterMovement>().isFacingRight));
        // Loops over a copy, since a minion's death can change the live list. Protection is
        // checked before each kill, the last included, and must be gone right after it.
        foreach (var minion in hel.Minions.ToArray())
        {
            Assert.True(hel.BossHP.IsInvulnerable && !hel.HitCollider.Enabled);
            minion.Require<CharacterHP>().TakeDamage(Blow, overTime: false);
        }

        Assert.True(!hel.BossHP.IsInvulnerable && hel.HitCollider.Enabled);
    }

    /// <summary>
    /// The smash costs 7, so 30 drops to 23. In the second row the warrior is still falling from a
    /// height of 9, and in the third Surt's animator says he is dead.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 23)]
    [InlineData(9, false, 30)]
    [InlineData(0.5f, true, 30)]
    public void Surts_smash_hurts_on_the_ground_while_he_lives(float height, bool isDead, int left)
    {
        // The Player component marks the character as the warrior, but is disabled so that it does
        // not run.
        var warrior = Character(root => root.Add(new Player { Enabled = false }), height);
        // A first Surt comes and goes before the real one. If it still listened to
        // ShakeScreenEvent, the warrior could be hurt twice and end at 16.
        Spawn(Surt).Destroy();
        RunFrames(2);
        var surt = Spawn(Surt).Require<SurtBoss>();
        RunFrames(2);
        surt.Anim.SetBool(Boss.DeadParameterKey, isDead);

        SurtBoss.ShakeScreenEvent.Raise();
        Assert.Equal(left, warrior.Require<CharacterHP>().CurrentHP);
    }

    [Fact]
    public void A_fireball_flies_left_until_it_hits()
    {
        var victim = Character().Require<CharacterHP>();
        var fire = Spawn(() =>
        {
            // The ball starts four units to the right of the victim at 0. A drop from 30 to 25
            // marks the hit, after which the ball must stand still.
            var ball = Zone(new NighoggFire { Speed = 6 }, x: 4).Owner;
            ball.Add(new Body { Kind = BodyKind.Kinematic });
            ball.Add(new DamageSource { damage = 5 });
            return ball;
        });

        RunUntil(() => victim.CurrentHP == 25);
        Assert.Equal(Vector2.Zero, fire.Require<Body>().Velocity);
    }

    private static SceneObject Surt()
    {
        var root = new SceneObject("Surt");
        root.Add<AIDispatcher>();
        root.Add(new CharacterHP { maxHP = 10 });
        root.Add(new DamageSource { damage = 7 });
        root.Add<SpriteRenderer>();
        root.Add(new SurtBoss { Anim = Still(root), hurtbox = root.Add<HurtBox>() });
        return root;
    }

    private static Animator Still(SceneObject root)
    {
        var graph = new AnimatorGraph();
        // A single looping state without transitions, so the animator has something to play and
        // the tests control the parameters.
        graph.Timed("Idle", loops: true);
        return root.Add(new Animator { Graph = graph });
    }

    private static SceneObject LeftFacingUnderling()
    {
        var underling = Underling();
        underling.Require<CharacterMovement>().isFacingRight = false;
        return underling;
    }

    private static SceneObject Underling()
    {
        var root = new SceneObject("Underling");
        root.Add<AIDispatcher>();
        root.Add<Body>();
        root.Add<GroundCheck>();
        root.Add(new CharacterMovement { isStationary = true });
        root.Add(new CharacterHP { maxHP = 5 });
        // A value other than 0, so that a test can see when a boss takes the score away.
        root.Add(new EnemyScore { scoreWorth = 10 });
        return root;
    }

    private static CastleBoss King()
    {
        var king = Spawn(() =>
        {
            var root = new SceneObject("King");
            root.Add<SpriteRenderer>();
            root.Add<EnemyScore>();
            // There are no animations, so his states must move on without any.
            var animator = root.Add(new UnitAnimator { animations = [], frameRate = 10 });
            root.Add(new CastleBoss
            {
                _enemiesToSpawn = [Underling],
                landUnitSpawn = root.Placement,
                _animator_castle = animator,
            });
            return root;
        });
        RunFrames(2);
        return king.Require<CastleBoss>();
    }
}
