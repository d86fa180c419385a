/*
 * Checks how the ordinary enemies wait, walk, turn, climb, leap and die on ground built for each
 * case. Walkers and Giants feed the theories, and LedgeCases doubles both lists into runs with and
 * without triggers. Fight is the common duel: it places an enemy at 30, proves that it waits, then
 * has the running warrior throw until it falls. The remaining tests build blocks, slopes and
 * triggers themselves and watch positions and health.
 */
namespace Skarnholt.Content.Tests;

public sealed class EnemyTests : ArenaTest
{
    public static TheoryData<string, Template> Walkers => new()
    {
        { "Wolf", Enemies.Wolf },
        { "Boar", Enemies.Boar },
        { "IceTroll", Enemies.IceTroll },
        { "Werewolf", Enemies.Werewolf },
        { "Monk", Enemies.Monk },
        { "Warrior", Enemies.Warrior },
        { "Cavalry", Enemies.Cavalry },
    };

    /// <summary>
    /// Kept apart from Walkers because the giant takes part in the ledge and slope tests but not in
    /// the duel of steady throwing.
    /// </summary>
    public static TheoryData<string, Template> Giants => new() { { "IceGiant", Enemies.IceGiant } };

    public static TheoryData<string, Template, bool> LedgeCases
    {
        get
        {
            var cases = new TheoryData<string, Template, bool>();
            foreach (var walker in Walkers.Concat(Giants))
            {
                // Each kind is added twice, so eight kinds give sixteen cases.
                cases.Add((string)walker[0], (Template)walker[1], true);
                cases.Add((string)walker[0], (Template)walker[1], false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_walker_waits_for_him_and_falls_to_steady_throwing(string name, Template kind) =>
        Assert.Equal(name, Fight(kind, row: 0).Name);

    [Fact]
    public void A_crow_at_head_height_is_in_the_hammers_path() => Fight(Enemies.Crow, row: 1);

    [Theory]
    [MemberData(nameof(LedgeCases))]
    public void A_walker_turns_at_the_triggers_at_its_ledges_ends_and_walks_off_it_without(
        string name, Template kind, bool hasTriggers)
    {
        Block(3, 13, top: 1);
        // The ledge runs from 3 to 13 at height 1, with a drop at its left end and a wall two
        // units higher at its right.
        Block(13, 16, top: 3);
        if (hasTriggers)
        {
            Templates.Spawn(Triggers.TurnFromRight, new Vector3(4, 1.5f, 0));
            Templates.Spawn(Triggers.TurnFromLeft, new Vector3(12, 1.5f, 0));
        }

        var enemy = Place(kind, 8, row: 1);
        var turns = 0;
        // Counts every command the AI asks for, without looking at which; on this ledge they stand
        // for turns.
        enemy.Require<AIDispatcher>().CommandRequested.Add(_ => turns++);

        RunFor(12);

        var place = enemy.Placement.Position;
        if (hasTriggers)
        {
            // Two turns show that it met both ends. With one, it could still be standing at the
            // second.
            Assert.True(turns >= 2, $"The {name} is stuck");
            Assert.InRange(place.X, 3, 13);
            Assert.Equal(1.5f, place.Y, tolerance: 0.1);
        }
        else
        {
            // It stood at 1.5 on the ledge, so a height below 1 means that it has walked off.
            Assert.True(place.Y < 1, $"The {name} turned by itself, at {place}");
        }
    }

    [Fact]
    public void A_crow_turns_where_its_beat_ends()
    {
        var crow = Place(Enemies.Crow, 10, row: 3);
        var turns = 0;
        crow.Require<AIDispatcher>().CommandRequested.Add(_ => turns++);
        var (left, right) = (10f, 10f);

        // Runs frame by frame for 20 s and widens the range it has seen, since the end position
        // alone would not show how far the beat reaches.
        for (var end = Clock.Time + 20; Clock.Time < end; RunFrames())
        {
            (left, right) = (Math.Min(left, crow.Placement.Position.X), Math.Max(right, crow.Placement.Position.X));
        }

        Assert.True(turns >= 2, $"{turns} turns");
        // From its start at 10 the crow must fly at least ten units to either side and overshoot
        // by no more than three.
        Assert.InRange(left, -3, 0);
        Assert.InRange(right, 20, 23);
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    [MemberData(nameof(Giants))]
    public void A_walker_climbs_a_slope(string name, Template kind)
    {
        var slope = new SceneObject("Slope") { Layer = GameLayers.Slope };
        // The triangle rises to the left at 45 degrees, from height 0 at x 25 to 3 at x 22, where
        // it meets the top of the block.
        slope.Add<PolygonCollider>().SetPaths([[new(22, 0), new(25, 0), new(22, 3)]]);
        Block(17, 22, top: 3);
        var enemy = Place(kind, 27);
        RunFor(0.1);

        // Sets it walking by hand, because the warrior has not been released and stays far off.
        enemy.Require<CharacterMovement>().isStationary = false;
        RunUntil(() => enemy.Placement.Position.X < 21, within: 15);

        Assert.True(enemy.Placement.Position.Y > 3, $"The {name} is not on the hill");
    }

    [Fact]
    public void A_jump_trigger_carries_even_a_slow_boar_across_three_cells()
    {
        Block(2, 8, top: 3);
        Block(11, 16, top: 3);
        // The trigger stands at the left edge of the right-hand block, where the gap from 11 down
        // to 8 begins for a boar coming from 14.
        Templates.Spawn(Triggers.Jump, new Vector3(11, 3.5f, 0));
        var boar = Place(Enemies.Boar, 14, row: 3);

        RunUntil(() => boar.Placement.Position.X < 6);

        Assert.Equal(3.5f, boar.Placement.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_wolf_bites_one_who_does_nothing()
    {
        Place(Enemies.Wolf, 20);
        StartRun();
        RunFor(3);

        // Exactly 10 lost in three seconds: the wolf has to bite, and must not go on biting in
        // that time.
        Assert.Equal(90, Health.CurrentHP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_werewolf_leaps_over_one_who_runs_on_only_from_a_jump_trigger(bool hasTrigger)
    {
        if (hasTrigger)
        {
            // As a map's legend tunes the leap: up, at the speed at which it runs.
            var leap = Templates.Spawn(Triggers.Jump, new Vector3(17, 0.5f, 0)).Require<AIJumpTrigger>();
            (leap.jumpForceX, leap.jumpForceY) = (-4, 9.6f);
        }

        var werewolf = Place(Enemies.Werewolf, 20);
        StartRun();

        RunUntil(() => werewolf.Placement.Position.X < Soles.X);

        // Measured as it passes his x. A werewolf on the ground is at about 0.5, so a height above
        // 2.5 can only come from the leap.
        Assert.Equal(hasTrigger, werewolf.Placement.Position.Y > 2.5f);
    }

    [Fact]
    public void An_archer_keeps_his_rhythm_and_takes_his_arrows_with_him()
    {
        Hero.Require<CharacterMovement>().Enabled = false;
        var archer = Place(Enemies.Archer, 9);
        RunUntil(() => Health.CurrentHP < 100, within: 2);
        var firstHit = Clock.Time;
        // The first arrow must leave him at 85 or more. If one arrow took him below that, the
        // measured gap would be near 0 instead of 1.2 s.
        RunUntil(() => Health.CurrentHP < 85, within: 2);
        Assert.Equal(1.2, Clock.Time - firstHit, tolerance: 0.05);
        Assert.Equal(["Player found"], TakeErrors());

        archer.TakeDamage(new DamageSource { damage = 99 }, overTime: false);
        RunFor(2.1);

        Assert.Empty(Find.All<Arrow>());
    }

    private SceneObject Fight(Template kind, int row)
    {
        var enemy = Place(kind, 30, row);
        StartRun();
        RunUntil(() => Soles.X > 13);
        // The warrior has passed 13 and the enemy has still not moved from 30, so it does not wake
        // at a distance of about 17.
        Assert.Equal(30, enemy.Placement.Position.X, tolerance: 0.01);

        RunUntil(() => enemy.Placement.Position.X - Soles.X < 7.5f);
        // Stops throwing once he has run past the spot where the enemy was placed, so that a
        // missed enemy fails the test instead of looping on.
        while (!enemy.IsDead && Soles.X < 30)
        {
            Tap(Key.X);
        }

        RunFor(3);
        Assert.True(enemy.IsDead);
        // After three seconds for the reward to arrive, he must be unhurt and hold 20 power,
        // whichever kind he fought.
        Assert.Equal((100, 20), (Health.CurrentHP, Power.CurrentPower));
        return enemy.Owner;
    }
}
