/*
 * Puts the game under strain: random input from several starting points, a clock that stands
 * still, and a window whose size changes all through a level. A null from Romp.Run, or a null
 * Failure in a Playthrough's outcome, means that nothing went wrong.
 */
namespace Skarnholt.Abuse.Tests;

public sealed class MonkeyTests : ScenarioTest
{
    [Theory]
    [InlineData("title")]
    [InlineData("map")]
    [InlineData("pause")]
    [InlineData("win")]
    [InlineData("level 7")]
    public void RandomInputLeavesAGameThatCanBePlayed(string start)
    {
        // Single throws unless exactly one number in the round begins at this start, so a misspelt
        // name fails here.
        var number = Enumerable.Range(0, Romp.Round).Single(each => Romp.StartOf(each) == start);

        Assert.Null(Romp.Run(number, seconds: 15));
    }

    [Fact]
    public void AFrozenGameIsNoticed()
    {
        Sights.Named("hud").Visit();
        var watchdog = new Watchdog();

        Clock.Scale = 0;
        for (var second = 0; second < 20; second++)
        {
            RunFor(1);
            watchdog.Look();
        }

        Assert.Contains("time stands still", watchdog.Fault);
    }

    [Fact]
    public void ResizingInMidLevelDoesNotKeepHimFromTheGoal()
    {
        (int Width, int Height)[] sizes = [(320, 240), (3840, 2160), (1, 1), (1023, 767)];
        var run = new Playthrough(1, new PlayOptions());

        while (run.BeforeFrame())
        {
            // The cast drops the fraction before the remainder is taken: a RealTime of 5.7 gives
            // 5, and 5 % 4 = 1 picks 3840 by 2160.
            var (width, height) = sizes[(int)Clock.RealTime % sizes.Length];
            Screen.Resize(width, height);
            RunFrames();
        }

        Assert.Null(run.Outcome!.Failure);
    }
}
