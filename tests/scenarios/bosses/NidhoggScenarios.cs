/*
 * Tests the dragon fight with each hammer, after a defeat, and for the path of the fire.
 * EnterArena starts the level through the test player, then moves the warrior to the last
 * runestone and waits for the fight to begin. Fight and Dragon look their objects up at each use,
 * so after a death they give what is in the scene at that time.
 */
using System.Numerics;

namespace Skarnholt.Scenarios;

public sealed class NidhoggScenarios : ScenarioTest
{
    private const int Level = 9;

    private static BossFight Fight => Find.First<BossFight>()!;

    private static CharacterHP Dragon => Fight.Boss.Require<CharacterHP>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryHammerWinsAndHisFallIsSeenBeforeTheFade(int hammer)
    {
        var run = EnterArena(hammer);
        PlayUntil(run, () => Find.First<BossFight>() is { IsWon: true });
        Assert.True(Find.First<Snow>()!.heavy);

        // Two seconds after the fall the level must not be won yet, and no fire may be left
        // burning.
        RunFor(2);
        Assert.False(LevelManager.Instance!.IsWon);
        Assert.Empty(Find.All<NighoggFire>());
        Assert.Null(run.Run().Failure);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeverDodgingLosesAndTheNextLifeCanWin(bool throws)
    {
        const int HeaviestHammer = 2;
        var run = EnterArena(HeaviestHammer);
        var warrior = Player.Instance!;
        // Ends when the warrior is out of play, with a limit of 40 seconds of game time so that a
        // harmless dragon fails the test instead of looping.
        for (var start = Clock.Time; !warrior.IsOutOfPlay;)
        {
            Assert.True(Clock.Time < start + 40, "Nothing killed him");
            if (throws)
            {
                Tap(Key.X);
            }

            RunFor(0.05);
        }

        Assert.False(Dragon.IsDead);
        // Checks the premise of both cases: thrown hammers have hurt the dragon, and without
        // throws he is untouched.
        Assert.Equal(throws, Dragon.CurrentHP < Dragon.MaxHP);
        PlayUntil(run, () => !warrior.IsAlive());
        // The panel comes before the next life, and by then the fight must already be reset, with
        // the dragon at full health.
        PlayUntil(run, () => run.Stage == Stage.HammerPanel);
        Assert.False(Fight.HasBegun);
        Assert.Equal(Dragon.MaxHP, Dragon.CurrentHP);

        PlayUntil(run, () => run.Stage == Stage.Playing);
        RunUntil(() => Fight.HasBegun);
        var outcome = run.Run();
        Assert.Null(outcome.Failure);
        Assert.DoesNotContain(Fight.Title, outcome.Left);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void FireComesAlongTheWarriorsLedgeAndEndsAtTheGate(float ledge)
    {
        EnterArena(hammer: 0);
        var warrior = Player.Instance!;
        // Feet is the offset of his feet from his position, so subtracting it puts them at the
        // ledge's height above the room's floor.
        var height = Fight.Room.Min.Y + ledge - Warrior.Feet;
        warrior.Require<CharacterMovement>().isStationary = true;
        warrior.Require<Body>().Velocity = Vector2.Zero;
        warrior.Placement.Position = new Vector3(Fight.Placement.Position.X - 9, height, 0);
        // With the hurt box out of use the fire cannot harm him, and it can be followed past him
        // to the gate.
        warrior.GetInChildren<HurtBox>()!.inUse = false;

        RunUntil(() => Find.First<NighoggFire>() is not null);
        var fire = Find.First<NighoggFire>()!;
        Assert.Equal(height, fire.Placement.Position.Y, tolerance: 0.3f);
        RunFor(1.9);
        // After 1.9 seconds the fire must be within 0.6 of the room's left edge, and half a second
        // later it must be gone.
        Assert.Equal(Fight.Room.Min.X, fire.Placement.Position.X, tolerance: 0.6f);
        RunFor(0.5);
        Assert.False(fire.IsAlive());
    }

    /// <summary>Skips the level as far as its last runestone.</summary>
    private static Playthrough EnterArena(int hammer)
    {
        var run = new Playthrough(Level, new PlayOptions { Hammer = hammer });
        PlayUntil(run, () => run.Stage == Stage.Playing);
        var weapon = Player.Instance!.Require<HammerSelection>().selectedWeapon!;
        // The hammer has to be available before the warrior is moved away.
        PlayUntil(run, () => weapon.State == PlayerWeaponState.Available);
        var stone = Find.All<Runestone>().MaxBy(each => each.Placement.Position.X)!;
        // Half a unit above the rightmost stone, from where the fight begins without further
        // steering.
        Player.Instance!.Placement.Position = stone.Placement.Position + Vector3.UnitY / 2;
        RunUntil(() => Fight.HasBegun);
        return run;
    }
}
