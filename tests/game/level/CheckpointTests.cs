/*
 * Tests checkpoint stones in a loaded level: which stone counts, what a death or a restart brings
 * back, and when a stone heals. The constructor loads the level, which leaves the warrior at the
 * first stone with one stone counted. Tests walk him about, hurt him or let him die and return,
 * and AssertAt then checks warrior, camera and stone count together.
 */
namespace Skarnholt.Game.Tests;

public sealed class CheckpointTests : LevelTest
{
    public CheckpointTests() => Load();

    [Fact]
    public void ADeathReturnsWarriorAndCameraToTheLastStone()
    {
        AssertAt(FirstStone, stonesReached: 1);
        WalkTo(SecondStone);
        Warrior.Require<PlayerScore>().AddScore(50);
        // Leaves the stone behind, so that the return has to move him.
        WalkTo(new Vector3(80, 3, 0));

        DieAndReturn();

        AssertAt(SecondStone, stonesReached: 2);
        Assert.True(Player.HasDiedOnce);
        Assert.Equal(0, Preferences.GetInt("currentscore"));
    }

    [Fact]
    public void ARestartIsAFreshRunFromTheDefaultStone()
    {
        WalkTo(SecondStone);
        DieAndReturn();
        // Changed beforehand so that the check below shows the restart pausing the timer again.
        PlayerScore.TimerPaused = false;

        Find.First<ReloadSceneButton>()!.Reload();
        RunFrames(3);

        AssertAt(FirstStone, stonesReached: 1);
        Assert.True(PlayerScore.TimerPaused && !Player.HasDiedOnce);
    }

    [Fact]
    public void ADeadBodyActivatesNoStone()
    {
        Hurt(FullHealth);
        // Moves the dead body onto the stone before the return, so contact alone must not count.
        WalkTo(SecondStone);
        DieAndReturn();
        AssertAt(FirstStone, stonesReached: 1);
    }

    [Fact]
    public void OnlyANewStoneHeals()
    {
        var healing = Warrior.Require<CharacterCheckpoint>().LifeRegen = New<ParticleSystem>();
        Hurt(30);
        foreach (var place in new[] { SecondStone, Vector3.Zero, SecondStone })
        {
            WalkTo(place);
        }

        // The second stone is touched twice, but the 30 particles match a single healing of the 30
        // damage.
        Assert.Equal((30, 2), (healing.Count, Player.HowManyCheckpointsReached));
    }

    [Fact]
    public void AWinThatComesJustAfterHisDeathIsNeitherDarkenedNorReloaded()
    {
        Load();
        // Holds on to this very warrior, since a reload would put another in his place.
        var dead = Warrior;
        Hurt(FullHealth);
        // Lets the death get under way, so the win has to call off a darkening and reload already
        // due.
        RunFor(1);

        Finish(score: 10);
        RunFor(2);

        Assert.True(dead.IsAlive());
        Assert.Equal(Color.Clear, Manager.BlackFade!.Color);
    }

    private static void AssertAt(Vector3 stone, int stonesReached)
    {
        // He stands 0.3 above the stone. The camera's x is compared without tolerance, so it must
        // be set in place and not still be gliding there.
        Assert.Equal(stone + new Vector3(0, 0.3f, 0), Warrior.Placement.Position);
        Assert.Equal(stone.X + Follow.offset.X, Follow.Placement.Position.X);
        Assert.Equal(stonesReached, Player.HowManyCheckpointsReached);
    }
}
