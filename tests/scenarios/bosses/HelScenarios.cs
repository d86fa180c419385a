/*
 * Plays the fight with Hel from the moment it begins. ReachTheHall lets the test player get there
 * and returns the same Playthrough, which a test can then continue, interrupt or run to its end.
 * One test hooks handlers onto her events so that the rules are checked during play; the other
 * lets the warrior die and checks that the next fight starts from the beginning.
 */
namespace Skarnholt.Scenarios;

public sealed class HelScenarios : ScenarioTest
{
    private const int Level = 12;

    private static HelBoss Hel => Find.First<HelBoss>()!;

    [Fact]
    public void SheFallsInRoundsAndIsSeenToDieBeforeTheEnding()
    {
        var run = ReachTheHall(new PlayOptions { Hammer = 2 });
        var (hel, summonses) = (Hel, 0);
        var graveLights = Find.All<ArenaBorder>().ConvertAll(border => border.GetInChildren<ParticleSystem>()!);
        hel.OnSummon.Add(() => summonses++, hel);
        hel.OnSummon.Add(() => Assert.All(graveLights, light => Assert.True(light.Count > 0, "Unannounced")), hel);
        // Runs at each hit she takes, so damage that lands while any of her minions remain fails
        // the test.
        hel.BossHP.CharacterTookDamage.Add(() => Assert.Empty(hel.Minions), hel);

        PlayUntil(run, () => hel.BossHP.IsDead);
        var fell = Clock.Time;
        PlayUntil(run, () => LevelManager.Instance!.IsWon);

        Assert.True(summonses >= 2, $"The heaviest hammer ended it after {summonses} summonses");
        // The win may come only after the whole death animation has had time to play.
        Assert.True(Clock.Time - fell > Art.Hel.Death.Seconds, "The fade cut her death short");
        Assert.Null(run.Run().Failure);
        Visitor.Click("Continue");
        Assert.Contains(Proofreader.LabelsInFront(), label => label.Text.Contains("Hel's table is broken"));
    }

    [Fact]
    public void StandingByLosesAndTheFightBeginsAfreshAfterADeath()
    {
        var run = ReachTheHall(new PlayOptions());
        PlayUntil(run, () => Hel.BossHP.CurrentHP < Hel.BossHP.MaxHP);
        var warrior = Player.Instance!;

        // The playthrough may have left Space pressed, and the warrior has to stand idle from
        // here.
        Keyboard.Release(Key.Space);
        for (var second = 0; warrior.IsAlive(); second++)
        {
            Assert.True(second < 120, "Her dead did not kill him");
            RunFor(1);
        }

        // The comparison with the old warrior makes sure that the fight found here belongs to the
        // next life.
        PlayUntil(run, () => Player.Instance != warrior && Find.First<BossFight>() is { HasBegun: true });
        Assert.Equal(Hel.BossHP.MaxHP, Hel.BossHP.CurrentHP);
        PlayUntil(run, () => Find.First<HelBoss>() is { Minions.Count: > 0 });
        Assert.Equal(3, Hel.Minions.Count);
        Assert.Null(run.Run().Failure);
    }

    private static Playthrough ReachTheHall(PlayOptions options)
    {
        var run = new Playthrough(Level, options);
        PlayUntil(run, () => Find.First<BossFight>() is { HasBegun: true });
        return run;
    }
}
