namespace Skarnholt.Scenarios;

/// <summary>The marker tiles and triggers of the real maps, with the enemies that they are placed for.</summary>
public sealed class SteeringScenarios : ScenarioTest
{
    private const float WatchedSeconds = 20;

    public SteeringScenarios() => GameContent.Install();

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
