/*
 * Plays the warrior through key taps and simulated time, and holds his jumps, throws, drinks,
 * powers, death and animations to the figures and outcomes the game relies on. Apart from the
 * animation test, which starts him by hand, the tests call StartRun first, then act, let RunFor or
 * RunUntil advance the frames, and read his Body, the hammer, Power or Health. The delays are part
 * of what is tested, so changing one can move a check to the wrong side of an event.
 */
using Xunit.Abstractions;

namespace Skarnholt.Content.Tests;

public sealed class WarriorTests(ITestOutputHelper output) : ArenaTest
{
    // Levels are built on these heights.
    [Theory]
    [InlineData(0.08, false, 1.7f)]
    [InlineData(0.4, false, 3.2f)]
    [InlineData(0.4, true, 5.5f)]
    public void Jumps_rise_as_high_as_the_levels_expect(double held, bool twice, float height)
    {
        StartRun();
        var (start, top) = (Soles, 0f);

        Keyboard.Press(Key.Space);
        RunFor(held);
        Keyboard.Release(Key.Space);
        // The second jump waits until he has stopped rising, so that it adds to a full first one:
        // 3.2 for one held jump, 5.5 for both.
        if (twice)
        {
            RunUntil(() => Hero.Require<Body>().Velocity.Y <= 0);
            Tap(Key.Space);
        }

        // The condition is evaluated as he flies, so it also records the highest point; he counts
        // as landed once his soles are under 0.05.
        RunUntil(() =>
        {
            top = Math.Max(top, Soles.Y);
            return Soles.Y < 0.05f;
        });

        output.WriteLine($"Held {held} s, twice {twice}: {top - start.Y:F2} up, {Soles.X - start.X:F2} across");
        Assert.Equal(height, top - start.Y, tolerance: 0.15);
    }

    [Fact]
    public void A_wall_does_not_hold_him_up()
    {
        // With its top at 9 the wall is beyond even the 5.5 of a double jump, so he cannot clear
        // it.
        Block(3, 6, top: 9);
        StartRun();
        RunFor(0.5);

        Tap(Key.Space);
        RunFor(0.35);
        Assert.True(Soles.Y > 1.5f);
        // This brings him to 0.95 s after the tap; if the wall held him, he would still be up.
        RunFor(0.6);
        Assert.True(Soles.Y < 0.05f);
    }

    [Theory]
    [InlineData(PlayerWeapon.WeaponType.Base, 7)]
    [InlineData(PlayerWeapon.WeaponType.Fenrir, 10)]
    [InlineData(PlayerWeapon.WeaponType.Surt, 5.5f)]
    [InlineData(PlayerWeapon.WeaponType.Nidhogg, 8)]
    public void A_hammer_clears_level_ground_and_comes_back_either_way(PlayerWeapon.WeaponType type, float reach)
    {
        var hammer = StartRun(type);
        // The tap of Z that ends the first pass turns him round, so the second throw goes left,
        // with way at -1.
        foreach (var way in new[] { 1, -1 })
        {
            var (from, thrownAt) = (Soles.X, Clock.Time);
            Tap(Key.X);
            RunUntil(() => hammer.State == PlayerWeaponState.Returning);
            // Measured from where he was at the throw, since he runs on meanwhile, and out to the
            // hammer's far edge. From 10 to a centre at 3.5 is -6.5, times a way of -1 is 6.5, and
            // a radius of 0.5 makes 7.
            var reached = (hammer.Placement.Position.X - from) * way + hammer.Require<CircleCollider>().Radius;
            RunUntil(() => hammer.State == PlayerWeaponState.Available, within: 0.6);

            output.WriteLine($"{type}: {reached:F2} far, back after {Clock.Time - thrownAt:F2} s");
            Assert.Equal(reach, reached, tolerance: 0.4);
            Tap(Key.Z);
        }
    }

    [Fact]
    public void The_spiral_is_as_wide_at_sixty_frames_a_second_as_at_a_hundred()
    {
        var hammer = StartRun(PlayerWeapon.WeaponType.Nidhogg);
        Hero.Require<CharacterMovement>().isShocked = true;

        var width = SpiralWidth(framesASecond: 100);
        Assert.Equal(2.4f, width, 0.2f);
        Assert.Equal(width, SpiralWidth(framesASecond: 60), 0.2f);

        // From far off, so that the homing hardly bends the weave.
        float SpiralWidth(int framesASecond)
        {
            Tap(Key.X);
            RunUntil(() => hammer.State == PlayerWeaponState.Returning);
            hammer.Placement.Position2D = new Vector2(60, 3);
            List<float> heights = [];
            // A third of a second at either rate, 33 frames of 0.01 s or 20 of 1/60 s, so both
            // calls watch an equal stretch of the weave.
            while (heights.Count < framesASecond / 3)
            {
                GameLoop.RunFrame(1.0 / framesASecond);
                heights.Add(hammer.Placement.Position.Y);
            }

            // The hammer has to be home before the next call can throw it again.
            RunUntil(() => hammer.State == PlayerWeaponState.Available);
            return heights.Max() - heights.Min();
        }
    }

    [Fact]
    public void A_pause_holds_the_spiralling_hammer_and_his_stride()
    {
        var hammer = StartRun(PlayerWeapon.WeaponType.Nidhogg);
        Tap(Key.X);
        RunUntil(() => hammer.State == PlayerWeaponState.Returning);
        var place = hammer.Placement.Position;

        // Frames go on while game time stands still, so a hammer moved by the frame instead of by
        // scaled time would leave its place.
        Clock.Scale = 0;
        RunFor(1);

        Assert.Equal(place, hammer.Placement.Position);
        Assert.True(Hero.GetInChildren<Animator>()!.IsIn(WarriorAnimations.Run));
    }

    [Fact]
    public void A_drink_outlasts_the_timers_of_the_hit_before_it_and_heals_in_full()
    {
        StartRun();
        Hurt(40);
        DropMead();

        // The two checks, at 1.5 s and 2.1 s, lie on either side of the 1.9 s that a drink lasts.
        // A timer left over from the hit that ended the block or the invulnerability early would
        // fail the first.
        RunFor(1.5);
        Assert.True(IsBlocked && Health.IsInvulnerable);
        RunFor(0.6);
        Assert.False(IsBlocked || Health.IsInvulnerable);
        RunUntil(() => Health.CurrentHP == Health.MaxHP, within: 3);
    }

    [Fact]
    public void Death_while_he_reels_gives_nothing_back()
    {
        StartRun();
        // The meter is full so that C would be affordable; if it is still full at the end, the
        // power never started.
        Power.CurrentPower = Power.MaxPower;
        Hurt(10);
        Hurt(500);

        Tap(Key.C);
        RunFor(3);

        Assert.True(IsBlocked);
        Assert.Equal(Power.MaxPower, Power.CurrentPower);
    }

    [Theory]
    [InlineData(Key.C)]
    [InlineData(Key.V)]
    public void A_level_completed_during_a_power_leaves_him_standing(Key power)
    {
        StartRun();
        Power.CurrentPower = Power.MaxPower;
        Tap(power);

        // Control is taken while the power is under way, and the end of the power must not hand it
        // back.
        Hero.Require<Player>().RemoveControl();
        var place = Soles;
        RunFor(4);

        Assert.True(IsBlocked);
        Assert.Equal(place.X, Soles.X, tolerance: 0.1);
    }

    /// <summary>
    /// Each pair of meters lies on either side of a price, 120 for C and 100 for V. The words
    /// follow the order of the enemies array, so the last one says that the boar, 23 ahead,
    /// outlives C but not V.
    /// </summary>
    [Theory]
    [InlineData(Key.C, 120, "dead dead alive")]
    [InlineData(Key.C, 119, "alive alive alive")]
    [InlineData(Key.V, 100, "dead dead dead")]
    [InlineData(Key.V, 99, "alive alive alive")]
    public void A_power_that_he_can_afford_kills_all_in_its_range(Key power, int meter, string expected)
    {
        StartRun();
        CharacterHP[] enemies =
        [
            Place(Enemies.IceTroll, Soles.X + 9),
            Place(Enemies.IceGhost, Soles.X + 7, row: 3),
            Place(Enemies.Boar, Soles.X + 23),
        ];
        RunFor(0.1);
        Power.CurrentPower = meter;

        Tap(power);
        RunFor(4);

        Assert.Equal(expected, string.Join(' ', enemies.Select(enemy => enemy.IsDead ? "dead" : "alive")));
        Assert.True(Hero.Require<Body>().Velocity.X > 0);
    }

    [Theory]
    [InlineData(Key.C, 1.02)]
    [InlineData(Key.V, 0.5)]
    public void A_target_that_is_gone_is_skipped(Key power, double goneAfter)
    {
        StartRun();
        var enemy = Place(Enemies.IceTroll, Soles.X + 9);
        RunFor(0.1);
        Power.CurrentPower = Power.MaxPower;

        Tap(power);
        // The enemy vanishes with the power already under way, after it could have been picked as
        // a target.
        RunFor(goneAfter);
        enemy.Owner.Destroy();
        RunFor(5);

        Assert.Empty(TakeErrors());
        Assert.Null(Find.First<Vorgaunt>());
    }

    [Fact]
    public void Summoned_warriors_hang_within_the_view()
    {
        StartRun();
        for (var ahead = 4; ahead < 15; ahead++)
        {
            Place(Enemies.IceTroll, Soles.X + ahead);
        }

        RunFor(0.1);
        Power.CurrentPower = Power.MaxPower;
        Tap(Key.V);
        RunFor(1.9);

        var hanging = Find.All<Vorgaunt>().FindAll(each => each.currentState == Vorgaunt.VorgauntStates.Matrix);
        // Assert.All passes on an empty list, so this makes sure that there are warriors to
        // measure.
        Assert.NotEmpty(hanging);
        Assert.All(hanging, each =>
        {
            Assert.InRange(each.Placement.Position.X - Soles.X, -7, 15);
            Assert.InRange(each.Placement.Position.Y - Soles.Y, 2, 7);
        });
    }

    [Fact]
    public void Every_animation_is_reached_in_play()
    {
        var animator = Hero.GetInChildren<Animator>()!;
        // The order of the steps matters: each wait begins in the state that the last one ended
        // in, and fails if the next does not come within 2.5 s.
        void Sees(string state) => RunUntil(() => animator.IsIn(state), within: 2.5);

        Sees(WarriorAnimations.Idle);
        Hero.Require<HammerSelection>().SelectHammer();
        Hero.Require<PlayerDispatcher>().ReleaseControl();
        Sees(WarriorAnimations.Grab);
        Sees(WarriorAnimations.Run);
        Tap(Key.Space);
        Sees(WarriorAnimations.Jump);
        Sees(WarriorAnimations.Fall);
        Tap(Key.Space);
        Sees(WarriorAnimations.DoubleJump);
        Sees(WarriorAnimations.Run);
        Tap(Key.X);
        Sees(WarriorAnimations.Throw);
        Hurt(10);
        Sees(WarriorAnimations.Hurt);
        DropMead();
        Sees(WarriorAnimations.Drink);
        Sees(WarriorAnimations.Run);
        Power.CurrentPower = Power.MaxPower;
        Tap(Key.C);
        Sees(WarriorAnimations.Lightning);
        Sees(WarriorAnimations.Run);
        // Death comes last, since no other state can be reached from it.
        Hurt(500);
        Sees(WarriorAnimations.Death);
    }
}
