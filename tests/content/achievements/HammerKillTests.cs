/*
 * Checks that a kill made while the hammer is still in hand leaves killedSinceThrown at 0, and
 * that one made in flight raises it to 1.
 */
namespace Skarnholt.Content.Tests;

public sealed class HammerKillTests : ArenaTest
{
    [Fact]
    public void Only_kills_while_the_hammer_flies_count_towards_one_throw()
    {
        Spawn(Feats.Build);
        var manager = AchievementManager.INSTANCE!;
        var hammer = StartRun();
        // Halted at the origin, the warrior cannot run into the skeletons at 60 and 70, so Kill
        // alone decides when they die.
        Hero.Require<CharacterMovement>().movementSpeed = 0;
        var (first, second) = (Place(Enemies.Skeleton, 60), Place(Enemies.Skeleton, 70));

        Kill(first);
        Assert.Equal(0, manager.killedSinceThrown);

        Tap(Key.X);
        RunUntil(() => hammer.State == PlayerWeaponState.Thrown, within: 1);
        Kill(second);
        Assert.Equal(1, manager.killedSinceThrown);
        Assert.Empty(TakeErrors().Except(["Player found"]));
    }

    private static void Kill(CharacterHP enemy) =>
        enemy.TakeDamage(new DamageSource { damage = 1000 }, overTime: false);
}
