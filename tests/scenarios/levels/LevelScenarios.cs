/*
 * Runs whole levels through the real game loop and checks how they play: that running alone does
 * not win, that the camera keeps the warrior in view, that death leads back to the runestone and
 * that equal input gives equal runs. Most steering comes from a Playthrough, which PlayUntil
 * advances to a chosen moment; a test may then take over the keys or go on frame by frame.
 */
using System.Numerics;

namespace Skarnholt.Scenarios;

public sealed class LevelScenarios : ScenarioTest
{
    private const double StandstillSeconds = 5;

    public static TheoryData<int> Levels => [.. Catalogue.Levels.Select(level => level.LevelID)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void APlayerWhoOnlyRunsDoesNotFinish(int level)
    {
        GameContent.Install();
        GameContent.StartLevel(level);
        RunFor(1.5);
        Tap(Key.Enter);
        var (manager, warrior) = (LevelManager.Instance!, Player.Instance!);
        var startX = warrior.Placement.Position.X;

        // Progress counts only once he is more than 1 unit past the last mark. From a mark at 10,
        // reaching 10.8 changes nothing, while 11.2 becomes the new mark and restarts the five
        // seconds.
        var (farthest, farthestTime) = (startX, Clock.RealTime);
        while (!manager.IsWon && !warrior.IsOutOfPlay && Clock.RealTime < farthestTime + StandstillSeconds)
        {
            RunFrames();
            if (warrior.Placement.Position.X > farthest + 1)
            {
                (farthest, farthestTime) = (warrior.Placement.Position.X, Clock.RealTime);
            }
        }

        // Without this, a warrior who never started running would pass as one who did not finish.
        Assert.True(farthest > startX + 5, "He never got going");
        Assert.False(manager.IsWon);
    }

    /// <summary>Where the test player climbs so high that the downward look alone would take the camera off him.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void HighUpTheWarriorStaysInViewThoughTheLookAloneWouldLoseHim(int level)
    {
        var run = new Playthrough(level, new PlayOptions());
        PlayUntil(run, () => run.Stage == Stage.Playing);
        var (follow, warrior) = (CameraFollow.Instance!, Player.Instance!);
        var (lens, movement) = (follow.GetInChildren<Camera>()!, warrior.Require<CharacterMovement>());
        Vector3? lostAt = null;
        while (run.BeforeFrame())
        {
            RunFrames();
            // Frames outside normal following are left out, because the comparison below holds
            // only while the camera follows a moving warrior.
            if (run.Stage != Stage.Playing || !follow.active || follow.Stage is not null || movement.isStationary)
            {
                continue;
            }

            var (here, view) = (warrior.Placement.Position, lens.OrthographicSize);
            var topOfHim = here.Y + Warrior.Top;
            // The height the camera would have from its offsets alone. His own height is on both
            // sides of the test below, so only the offsets decide: with offsets of -4 in sum, a
            // view of 5 and a top of 1.5, the upper edge is at +1 and his head is lost.
            var lookedAlone = here.Y + follow.offset.Y + follow.extraYOffset.Y;
            if (lookedAlone + view < topOfHim)
            {
                lostAt ??= here;
            }

            // A shake moves the lens for a moment; the rig above it is what keeps him in view.
            Assert.True(follow.Placement.Position.Y + view > topOfHim + 1.5f, $"He left the view at {here}");
        }

        Assert.Null(run.Outcome!.Failure);
        // Proves that the hard case came up; otherwise the view check would have shown nothing
        // about it.
        Assert.NotNull(lostAt);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void DyingAfterARunestoneReturnsToIt(int level)
    {
        var run = new Playthrough(level, new PlayOptions());
        // Waits for a runestone other than the default one, so that the return can be told from a
        // plain restart.
        PlayUntil(run, () => Runestone.ActiveRunestone is { Default: false });
        var (stone, warrior) = (Runestone.ActiveRunestonePos.XY(), Player.Instance!);

        // Hopping blindly on, and never throwing, until something gets him.
        Keyboard.Release(Key.Space);
        for (var second = 0; !warrior.IsOutOfPlay; second++)
        {
            Assert.True(second < 120, "Nothing killed him");
            RunFor(1);
            // Read again before each hop, since he may reach a further runestone on the way to his
            // death.
            stone = Runestone.ActiveRunestonePos.XY();
            Tap(Key.Space);
        }

        RunUntil(() => !warrior.IsAlive());
        RunFor(0.5);
        Assert.True(Player.HasDiedOnce);
        Assert.InRange(Vector2.Distance(Player.Instance!.Placement.Position2D, stone), 0, 1);
        // The same playthrough goes on from the runestone and must still finish the level.
        Assert.Null(run.Run().Failure);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheSameSeedAndInputGiveTheSameRun(int level)
    {
        List<(Vector2 Warrior, float Enemies, int Score)> Record()
        {
            // Each recording starts afresh, so the second cannot inherit state from the first.
            StartAfresh();
            var run = new Playthrough(level, new PlayOptions { Seed = 5, LateMilliseconds = 40, Hammer = 2 });
            List<(Vector2, float, int)> seconds = [];
            for (var second = 1; second <= 40; second++)
            {
                PlayUntil(run, () => Clock.RealTime >= second);
                var enemies = Find.All<EnemyDeath>().Sum(enemy => enemy.Placement.Position.X);
                seconds.Add((Player.Instance!.Placement.Position2D, enemies, Find.First<PlayerScore>()!.CurrentScore));
            }

            return seconds;
        }

        var first = Record();
        // Two runs in which nothing happened would also be equal. The comparison after this is
        // exact, with no tolerance for the floats.
        Assert.True(first[^1].Score > 0, "The run should have had a fight in it");
        Assert.Equal(first, Record());
    }
}
