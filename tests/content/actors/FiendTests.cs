/*
 * Puts the creatures in Kinds through three shared theories: they wake and hurt an idle runner,
 * fall to one who gives ground, and burst in the rush. The tests after that cover habits of single
 * kinds, namely the elemental's burn, the crow's dive and the draugr's rising from the grave.
 * Draugr are called either by StartTrigger with their key or by clearing isStationary.
 */
using Tesselvane;

namespace Skarnholt.Content.Tests;

/// <summary>The creatures of Muspelheim and Helheim.</summary>
public sealed class FiendTests : ArenaTest
{
    public static TheoryData<string, Template> Kinds => new()
    {
        { "Imp", Enemies.Imp },
        { "HellHound", Enemies.HellHound },
        { "FireElemental", Enemies.FireElemental },
        { "FireGiant", Enemies.FireGiant },
        { "Skeleton", Enemies.Skeleton },
        { "SkeletonCrow", Enemies.SkeletonCrow },
        { "Draugr", Enemies.Draugr },
        { "SuperDraugr", Enemies.SuperDraugr },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_wakes_and_hurts_one_who_does_nothing(string name, Template kind)
    {
        var enemy = Place(kind, 20);
        RunFor(1);
        // A second passes with the warrior still held, and the creature must not have moved from
        // its place.
        Assert.Equal(20, enemy.Placement.Position.X, tolerance: 0.01);

        StartRun();
        RunUntil(() => Health.CurrentHP < 100);

        Assert.True(enemy.Placement.Position.X < 19.5f, $"The {name} has not stirred");
        // A burn writes "OVER TIME" to the log, so that message is accepted any number of times,
        // and no other is.
        Assert.All(TakeErrors(), error => Assert.Equal("OVER TIME", error));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_falls_to_one_who_throws_and_gives_ground(string name, Template kind)
    {
        var enemy = Place(kind, 25);
        var movement = Hero.Require<CharacterMovement>();
        StartRun();

        // The limit is on the clock itself and not on the time since the loop began, so the 0.1 s
        // of setup and the start of the run count too.
        while (!enemy.IsDead && Clock.Time < 20)
        {
            var gap = enemy.Placement.Position.X - Soles.X;
            // Facing right, he turns to flee at a gap under 3 unless the enemy is down to 10
            // health, when he stands by his throw. Facing left, he turns back once the gap exceeds
            // 7. With 30 health left, a gap of 2.5 makes him turn; with 10 left, he throws.
            var wantsToTurn = movement.isFacingRight ? gap < 3 && enemy.CurrentHP > 10 : gap > 7;
            if (wantsToTurn || (movement.isFacingRight && gap < 7.5f))
            {
                Tap(wantsToTurn ? Key.Z : Key.X);
            }

            RunFor(0.02);
        }

        Assert.True(enemy.IsDead, $"The {name} lives");
        Assert.Equal(100, Health.CurrentHP);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_fears_the_rush_and_bursts(string name, Template kind)
    {
        var enemy = Place(kind, 8);
        var animator = enemy.Owner.GetInChildren<Animator>()!;
        RunFor(0.2);

        Hero.Require<VorgauntRush>().DoRush();
        // Asks the animator for its state here, and waits only 0.2 s, so the fear has to show
        // almost as soon as the rush begins.
        RunUntil(() => animator.IsIn("Fear"), within: 0.2);
        RunUntil(() => enemy.IsDead);

        Assert.True(enemy.IsExploded, $"The {name} is whole");
    }

    [Fact]
    public void A_fire_elemental_burns_again_while_it_touches()
    {
        Place(Enemies.FireElemental, 0.5f).Require<CharacterMovement>().movementSpeed = 0;

        RunFor(2.5);

        // He has lost 30 in two and a half seconds beside an elemental that cannot move, so the
        // harm goes on while they touch.
        Assert.Equal(70, Health.CurrentHP);
        Assert.All(TakeErrors(), error => Assert.Equal("OVER TIME", error));
    }

    [Fact]
    public void A_skeleton_crow_dives_at_him_and_climbs_back()
    {
        var crow = Place(Enemies.SkeletonCrow, 20, row: 4);
        StartRun();

        RunUntil(() => crow.Placement.Position.X - Soles.X < 5);
        // Placed in row 4 it began at height 4.5; by the time it is within five units it must be
        // down at his level.
        Assert.InRange(crow.Placement.Position.Y, 0.5f, 1.5f);

        RunUntil(() => Health.CurrentHP < 100);
        // Nearly its old height of 4.5, reached within two seconds of the bite.
        RunUntil(() => crow.Placement.Position.Y > 4.4f, within: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_distant_draugr_is_out_of_reach_until_called_and_rises_before_he_walks(bool byTrigger)
    {
        var draugr = Place(Enemies.Draugr, 20);
        RunFor(0.5);
        // The rush finds its targets through this method, so a buried draugr is one that it would
        // pass over.
        Assert.Empty(Hero.Require<VorgauntRush>().FindAllEnemiesInRange());

        if (byTrigger)
        {
            StartTrigger.Invoke(draugr.Require<StartTriggerListener>().Key);
        }
        else
        {
            draugr.Require<CharacterMovement>().isStationary = false;
        }

        RunFor(0.6);
        // For 0.6 s after the call he stays at 20 while already counting as in range, which
        // separates rising from walking.
        Assert.Equal(20, draugr.Placement.Position.X, tolerance: 0.1);
        Assert.NotEmpty(Hero.Require<VorgauntRush>().FindAllEnemiesInRange());
        RunUntil(() => draugr.Placement.Position.X < 19, within: 2);
    }

    [Fact]
    public void A_draugr_with_a_key_lets_the_warrior_pass_and_rises_behind_him()
    {
        const int key = 7;
        Template grave = Enemies.Draugr;
        var draugr = grave.Spawn(copy =>
        {
            copy.Placement.Position = new Vector3(12, 0.5f, 0);
            // The key is set on the copy within the spawn callback, together with its position,
            // and is the number that StartTrigger is given below.
            copy.Add<InstanceParameters>().dictionary["Key"] = key;
        });
        StartRun();

        RunUntil(() => Soles.X > 16);
        // Four units past the grave the draugr is still on the layer of body parts and has done
        // the warrior no harm.
        Assert.Equal(GameLayers.BodyParts, draugr.Layer);
        Assert.Equal(100, Health.CurrentHP);

        StartTrigger.Invoke(key);
        RunFor(3);
        Assert.Equal(GameLayers.Enemies, draugr.Layer);
        // It rose at 12 and has gone one to five units to the left, while the warrior was already
        // beyond 16 on the right.
        Assert.InRange(draugr.Placement.Position.X, 7, 11);
    }
}
