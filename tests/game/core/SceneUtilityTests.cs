/*
 * Tests timed destruction, date-bound changes and random picks from a list. The date cases replace
 * the engine's calendar with a fixed evening, so the outcome hangs on the two end strings alone.
 */
namespace Skarnholt.Game.Tests;

public sealed class SceneUtilityTests : EngineTest
{
    [Fact]
    public void ADelaySetAfterAddingCountsInGameTime()
    {
        var bolt = new SceneObject("Bolt");
        bolt.Add<SelfDestruct>().SetDelay(2);
        Clock.Scale = 0.5f;
        RunUntil(() => !bolt.IsAlive());
        // At half scale, two seconds of game time take about four real ones. A delay counted in
        // real time would end near 1 here.
        Assert.Equal(2, Clock.Time, tolerance: FrameSeconds);
    }

    [Theory]
    [InlineData("2030-12-01", "2031-01-06", true, 0)]
    [InlineData("2030-12-21 18:00", "2031-01-06", false, 0)]
    [InlineData("2030-12-01", "2030-12-21 18:00", false, 0)]
    [InlineData("2030-12-21 17:59", "2030-12-21 18:01", true, 0)]
    [InlineData("2030-12-01", "Yule", false, 1)]
    public void ADateWindowOpensStrictlyBetweenItsEnds(string start, string end, bool opens, int errors)
    {
        // Now is 17:00 UTC plus one hour, 18:00 local. A window that starts or ends at exactly
        // 18:00 stays shut, and 17:59 to 18:01 opens, which it would not if the ends were read as
        // UTC.
        Clock.Calendar = new MidwinterEvening();
        var raised = false;
        var window = new SceneObject("Yule").Add(new TimeDependementChange { StartDate = start, EndDate = end });
        window.IsInRange.Add(() => raised = true);
        RunFrames();
        Assert.Equal((opens, errors), (raised, TakeErrors().Count));
    }

    [Fact]
    public void ARandomPickReachesEveryElement()
    {
        List<char> runes = ['f', 'u', 'þ'];
        // Order sorts by character code, so the list above must be in that order too.
        Assert.Equal(runes, Enumerable.Range(0, 100).Select(_ => runes.GetRandom()).Distinct().Order());
    }

    /// <summary>18:00 local time, an hour east of Greenwich.</summary>
    private sealed class MidwinterEvening : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null);

        public override DateTimeOffset GetUtcNow() => new(2030, 12, 21, 17, 0, 0, TimeSpan.Zero);
    }
}
