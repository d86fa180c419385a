/*
 * Kills the warrior at each runestone of a level and checks that he comes back unharmed until he
 * has picked a hammer.
 */
namespace Skarnholt.Scenarios;

public sealed class RunestoneScenarios : ScenarioTest
{
    private const float WaitingSeconds = 20;
    private const float BelowTheMap = -1.6f;

    public RunestoneScenarios() => GameContent.Install();

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void AFallenWarriorIsSafeAtEveryStoneUntilHeHasChosenAHammer(int level)
    {
        Start(level);
        // Stones are remembered by place and looked up again in each round, so the loop does not
        // depend on the same objects outliving a death.
        var stones = Find.All<Runestone>().Where(stone => !stone.Default).Select(stone => stone.Placement.Position);

        Assert.All(stones.ToList(), place =>
        {
            Find.All<Runestone>().Single(stone => stone.Placement.Position == place).Activate();
            var fallen = Player.Instance!;
            fallen.Placement.Position2D = new Vector2(place.X, BelowTheMap);
            RunUntil(() => !fallen.IsAlive());
            RunFor(0.1);
            // Player.Instance is read again here, because the warrior now in play need not be the
            // one that fell.
            var health = Player.Instance!.Require<CharacterHP>();

            RunFor(WaitingSeconds);
            Assert.Equal(health.MaxHP, health.CurrentHP);
            Assert.Equal(place.X, health.Placement.Position.X, 1f);

            Tap(Key.Enter);
            RunFrames(2);
            // Once Enter has chosen the hammer, the protection must be over: he is either
            // vulnerable or already hurt.
            Assert.False(health.IsInvulnerable && health.CurrentHP == health.MaxHP);
        });
    }

    private static void Start(int level)
    {
        GameContent.StartLevel(level);
        RunFrames(3);
    }
}
