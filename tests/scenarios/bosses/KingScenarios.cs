/*
 * Tests the castle fight with its two powers, the parry, and defeat followed by victory.
 * EnterTheYard plays up to the start of the fight and lets go of the keys, after which a test
 * steers the hero itself. Call fills the meter and spends it on one power, so the tests can
 * compare the king's health before and after.
 */
namespace Skarnholt.Scenarios;

public sealed class KingScenarios : ScenarioTest
{
    private const int Level = 3;
    private const int FullHealth = 200;

    private static CastleBoss King => CastleBoss.INSTANCE!;

    private static BossFight Fight => Find.First<BossFight>()!;

    private static Player Hero => Player.Instance!;

    [Theory]
    [InlineData(Key.C)]
    [InlineData(Key.V)]
    public void EitherPowerTakesHalfOfHisHealthFromTheFarthestCorner(Key power)
    {
        EnterTheYard();
        Tap(Key.Z);
        RunFor(1.5);
        // The hero must now be within 0.6 of the room's left edge, or the power would not be tried
        // from the far corner.
        Assert.InRange(Hero.Placement.Position.X - Fight.Room.Min.X, 0, 0.6);

        Call(power);
        // Half of 200 leaves exactly 100.
        Assert.Equal(FullHealth / 2, King.health);
        Assert.Contains(King.Owner.GetAllInChildren<SpriteRenderer>(), part => part.Sprite == Art.Castle.Walls[2]);
    }

    [Fact]
    public void TheRushDoesNotReachHimBeforeTheFight()
    {
        var run = new Playthrough(Level, new PlayOptions());
        // Stops the hero close to the room, at most two units short of its left edge or just past
        // that point, to use the power from there.
        PlayUntil(run, () => run.Stage == Stage.Playing && Player.PLAYER_X > Fight.Room.Min.X - 2);
        LetGoOfTheKeys();
        Call(Key.V);
        Assert.Equal(FullHealth, King.health);
    }

    [Fact]
    public void HeParriesAHammerThrownFromADoubleJump()
    {
        EnterTheYard();
        Keyboard.Press(Key.Space);
        RunFor(0.45);
        Keyboard.Release(Key.Space);
        // Two frames with Space up let the second press count as a new jump.
        RunFrames(2);
        Keyboard.Press(Key.Space);
        RunFor(0.3);
        Tap(Key.X);
        RunUntil(() => King.currentState is ParryState);
        Assert.Equal(FullHealth, King.health);
    }

    [Fact]
    public void StandingByIsDeathAndTheFightAfterItCanBeWon()
    {
        var run = EnterTheYard();
        var fallen = Hero;
        for (var second = 0; fallen.IsAlive(); second++)
        {
            Assert.True(second < 90, "The king's men never killed him");
            RunFor(1);
        }

        PlayUntil(run, () => Find.First<BossFight>() is { HasBegun: true });
        Assert.Equal(FullHealth, King.health);
        // Taken after the death and before the second fight, so the final comparison shows that
        // the rest of the run adds exactly 200.
        var score = Hero.Require<PlayerScore>().CurrentScore;

        var outcome = run.Run();
        Assert.Null(outcome.Failure);
        Assert.Equal(score + 200, outcome.Score);
    }

    private static Playthrough EnterTheYard()
    {
        var run = new Playthrough(Level, new PlayOptions());
        PlayUntil(run, () => Find.First<BossFight>() is { HasBegun: true });
        LetGoOfTheKeys();
        return run;
    }

    /// <summary>
    /// Keys that the test player was holding would otherwise go on acting once the test takes over.
    /// </summary>
    private static void LetGoOfTheKeys() => Array.ForEach([Key.Space, Key.X, Key.Z, Key.C, Key.V], Keyboard.Release);

    private static void Call(Key power)
    {
        // The hero must stand on the ground before the power is called.
        RunUntil(() => Hero.Require<GroundCheck>().IsGrounded);
        var meter = Hero.Require<CharacterPower>();
        meter.CurrentPower = meter.MaxPower;
        Tap(power);
        // An empty meter proves that the power was really used, which matters most where the king
        // is expected to stay unhurt.
        Assert.Equal(0, meter.CurrentPower);
        RunFor(5);
    }
}
