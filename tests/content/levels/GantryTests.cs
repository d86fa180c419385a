namespace Skarnholt.Content.Tests;

/// <summary>
/// Mead that stands up on a gantry draws a new player up there. One way or the other, the warrior must be able to run
/// off it: a gantry with a ceiling too low beside both its ends would hold him for good, since nothing lets him
/// drop through it.
/// </summary>
public sealed class GantryTests : LevelTest
{
    /// <summary>From the mead, so that he does not stop to drink it.</summary>
    private const float Aside = 1.5f;

    private const float RunSeconds = 3;

    /// <summary>Farther than any gantry reaches.</summary>
    private const float Away = 8;

    private static readonly LayerMask Platforms = LayerMask.Of(GameLayers.Platforms);

    [Fact]
    public void A_warrior_beside_the_mead_on_a_gantry_can_run_off_it_one_way_or_the_other()
    {
        List<string> held = [];
        foreach (var level in Catalogue.Levels)
        {
            foreach (var mead in GantryMeadIn(level.LevelID))
            {
                if (!new[] { -1, 1 }.Any(way => RunsOff(level.LevelID, mead + new Vector2(way * Aside, 0), way)))
                {
                    held.Add($"Level {level.LevelID}: the mead at {mead}");
                }
            }
        }

        Assert.True(held.Count == 0, string.Join("\n", held));
        Assert.Empty(TakeErrors().Except(["Player found", "OVER TIME"]));
    }

    /// <summary>Whether, left running from there, he comes down or gets well away.</summary>
    private bool RunsOff(int level, Vector2 start, int way)
    {
        Enter(level);
        var warrior = Find.First<Player>()!;
        warrior.Require<CharacterHP>().IsInvulnerable = true;
        warrior.Require<HammerSelection>().SelectHammer();
        warrior.Require<PlayerDispatcher>().ReleaseControl();
        RunFor(0.2);

        warrior.Placement.Position2D = start - new Vector2(0, Warrior.Feet);
        warrior.Require<CharacterMovement>().isFacingRight = way > 0;
        RunFor(RunSeconds);
        var soles = warrior.Placement.Position2D + new Vector2(0, Warrior.Feet);
        return soles.Y < start.Y - 1 || Math.Abs(soles.X - start.X) > Away;
    }

    private List<Vector2> GantryMeadIn(int level)
    {
        Enter(level);
        List<Vector2> found = [];
        foreach (var mead in Find.All<Barrel>())
        {
            if (Physics.Raycast(mead.Placement.Position2D, -Vector2.UnitY, 1.5f, Platforms) is { } floor)
            {
                found.Add(floor.Point);
            }
        }

        return found;
    }
}
