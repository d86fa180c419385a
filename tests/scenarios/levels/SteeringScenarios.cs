namespace Skarnholt.Scenarios;

/// <summary>The marker tiles and triggers of the real maps, with the enemies that they are placed for.</summary>
public sealed class SteeringScenarios : ScenarioTest
{
    private const float WatchedSeconds = 20;

    /// <summary>Long enough for the slowest giant to walk to both ends of a wide beat.</summary>
    private const float WanderingSeconds = 45;

    /// <summary>Slower than this for so long, a walker is pushing at something.</summary>
    private const float StallSpeed = 0.2f;

    private const float StallSeconds = 1.5f;

    public SteeringScenarios() => GameContent.Install();

    public static TheoryData<int> Levels => [.. Catalogue.Levels.Select(level => level.LevelID)];

    /// <summary>
    /// Only the level's triggers turn a walker, so every beat needs one at each end: before a pit, a hazard or a wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryWalkerLeftAloneKeepsOutOfPitsAndHazardsAndDoesNotPushAtWalls(int level)
    {
        GameContent.StartLevel(level);
        RunFrames(3);
        var walkers = Find.All<CharacterJumping>().Where(each => each.Get<EnemyType>() is not null).ToList();
        WakeFromHighAbove(walkers.Max(each => each.Placement.Position.X));
        var stalled = walkers.ToDictionary(each => each, _ => 0f);
        foreach (var walker in walkers)
        {
            walker.Require<CharacterMovement>().isStationary = false;
        }

        for (var end = Clock.Time + WanderingSeconds; Clock.Time < end; RunFrames())
        {
            foreach (var walker in walkers)
            {
                var name = $"The {walker.Owner.Name} placed at {walker.Placement.Position}";
                Assert.False(walker.Require<CharacterHP>().IsDead, $"{name} died");
                Assert.True(walker.Placement.Position.Y > 1, $"{name} fell out of the map");
                var (movement, speed) = (walker.Require<CharacterMovement>(), walker.Require<Body>().Velocity.X);
                stalled[walker] = movement.isStationary || Math.Abs(speed) > StallSpeed ? 0 : stalled[walker] + Clock.Delta;
                Assert.True(stalled[walker] < StallSeconds, $"{name} is stuck");
            }
        }
    }

    [Fact]
    public void MarkerTilesMakeAWolfBoundAndABoarPaceBetweenThePalisades()
    {
        GameContent.StartLevel(1);
        RunFrames(3);

        var turns = ColumnsOf("TurnTile");
        var wolf = Watch(EnemyType.Type.Wolf, placedAt: ColumnsOf("JumpTile").Max());
        var boar = Watch(EnemyType.Type.Boar, placedAt: (float)turns.Average());

        Assert.True(wolf.Jumps > 3, $"{wolf}");
        Assert.True(boar.Left > turns.Min() && boar.Right < turns.Max() && boar.Right - boar.Left > 3, $"{boar}");
    }

    [Fact]
    public void TriggersMakeAWolfLeapFromTheRibsAndKeepItFromTheRunestone()
    {
        GameContent.StartLevel(7);
        RunFrames(3);

        var wolf = Watch(EnemyType.Type.Wolf, placedAt: 250);

        Assert.True(wolf is { Jumps: > 1, Left: > 240 and < 242 }, $"{wolf}");
    }

    /// <summary>Passes over every enemy, out of sight and out of reach, so that all wake.</summary>
    private static void WakeFromHighAbove(float farthest)
    {
        const float Step = 30;
        var warrior = Player.Instance!.Require<CharacterMovement>();
        warrior.Require<CharacterHP>().IsInvulnerable = true;
        var edge = LevelManager.Instance!.MapSize.x - 2;
        for (var x = 0f; x < farthest + Step && x < edge; x += Step)
        {
            (warrior.totalLock, warrior.totalLockPosition) = (true, new Vector2(x, 1000));
            RunFrames(2);
        }
    }

    private static List<int> ColumnsOf(string marker)
    {
        var grid = Find.First<AITriggers>()!.Require<TileGrid>();
        return [.. grid.Cells.Where(cell => grid.TileAt(cell.X, cell.Y)!.Name == marker).Select(cell => cell.X)];
    }

    /// <summary>Wakes an enemy by holding the warrior in the air above it, and sees where it goes.</summary>
    private static Beat Watch(EnemyType.Type kind, float placedAt)
    {
        var enemy = Find.All<EnemyType>()
            .Where(each => each.myType == kind)
            .MinBy(each => Math.Abs(each.Placement.Position.X - placedAt))!;
        var warrior = Player.Instance!.Require<CharacterMovement>();
        (warrior.totalLock, warrior.totalLockPosition) = (true, enemy.Placement.Position2D + new Vector2(0, 7));
        warrior.Require<CharacterHP>().IsInvulnerable = true;

        var beat = new Beat(placedAt, placedAt, Jumps: 0);
        enemy.Require<CharacterJumping>().CharacterJumped.Add(_ => beat = beat with { Jumps = beat.Jumps + 1 });
        for (var end = Clock.Time + WatchedSeconds; Clock.Time < end; RunFrames())
        {
            var x = enemy.Placement.Position.X;
            beat = beat with { Left = Math.Min(beat.Left, x), Right = Math.Max(beat.Right, x) };
        }

        var health = enemy.Require<CharacterHP>();
        Assert.Equal(health.MaxHP, health.CurrentHP);
        return beat;
    }

    private sealed record Beat(float Left, float Right, int Jumps);
}
