/*
 * Tests when Surt can be hurt, how his smash is dodged and what a defeat resets. EnterArena plays
 * up to the start of the fight and releases Space; the tests then watch IsSwinging and IsScreaming
 * to time their steps. Surt and Warrior are looked up at each use, so a test that follows one
 * warrior through his death must hold on to him.
 */
namespace Skarnholt.Scenarios;

public sealed class SurtScenarios : ScenarioTest
{
    private const int Forge = 6;

    private static SurtFight Surt => Find.First<SurtFight>()!;

    private static CharacterHP Warrior => Player.Instance!.Require<CharacterHP>();

    [Fact]
    public void HeIsHurtOnlyWhileHeScreamsAndHisFallIsSeenBeforeTheFade()
    {
        var run = EnterArena();
        var health = Surt.Require<CharacterHP>();
        while (!Surt.IsScreaming)
        {
            // Checked before each throw, so a hit that costs him health ahead of the first scream
            // fails here.
            Assert.Equal(health.MaxHP, health.CurrentHP);
            Tap(Key.X);
        }

        PlayUntil(run, () => health.IsDead);
        RunFor(2.5);
        Assert.False(LevelManager.Instance!.IsWon);
        Assert.Empty(run.Run().Left);
    }

    /// <summary>
    /// Two answers to the signal are tried, an immediate one and one after 0.55 seconds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.55)]
    public void TheLowestJumpClearsTheSmashHoweverQuickOrSlowTheAnswerToTheSignal(double reaction)
    {
        EnterArena();
        RunFor(0.5);
        Tap(Key.Z);
        RunUntil(() => Surt.IsSwinging);
        // Noted as the swing starts and compared once he screams, so equal values mean that the
        // smash missed.
        var before = Warrior.CurrentHP;
        RunFor(reaction);
        Tap(Key.Space);
        RunUntil(() => Surt.IsScreaming);
        Assert.Equal(before, Warrior.CurrentHP);
    }

    [Fact]
    public void StandingByIsDeathAndTheFightAfterItCanBeWon()
    {
        var run = EnterArena();
        // Kept in a variable, because Warrior would give the next life's health after the death.
        var first = Warrior;
        RunFor(0.5);
        Tap(Key.Z);
        for (var second = 0; first.IsAlive(); second++)
        {
            Assert.True(second < 60, "The smashes did not kill him");
            RunFor(1);
        }

        // After the death the fight must be off again and the camera released from its stage.
        Assert.False(Find.First<BossFight>()!.HasBegun);
        Assert.Null(CameraFollow.Instance!.Stage);
        var outcome = run.Run();
        Assert.Null(outcome.Failure);
        Assert.DoesNotContain("Surt", outcome.Left);
    }

    [Fact]
    public void TheRushFindsHimWhileHeScreams()
    {
        var run = EnterArena();
        PlayUntil(run, () => Surt.IsScreaming);
        var health = Surt.Require<CharacterHP>();
        // The rush is started directly, without a key press or a filled meter, so it falls within
        // the scream.
        Player.Instance!.Require<VorgauntRush>().DoRush();
        RunFor(4);
        Assert.InRange(health.MaxHP - health.CurrentHP, 100, 110);
    }

    private static Playthrough EnterArena()
    {
        var run = new Playthrough(Forge, new PlayOptions());
        PlayUntil(run, () => Find.First<BossFight>() is { HasBegun: true });
        Keyboard.Release(Key.Space);
        return run;
    }
}
