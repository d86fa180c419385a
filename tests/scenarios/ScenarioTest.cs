namespace Skarnholt.Scenarios;

/// <summary>
/// The whole game, headless. The error lines of ordinary play are let pass; any other fails the test.
/// </summary>
public abstract class ScenarioTest : EngineTest
{
    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.All(TakeErrors(), line => Assert.True(ErrorLines.IsExpected(line), line));
        base.Dispose();
    }

    /// <summary>Lets the test player play until something has come about.</summary>
    protected static void PlayUntil(Playthrough run, Func<bool> condition)
    {
        while (!condition())
        {
            Assert.True(run.BeforeFrame(), $"It did not come about: {run.Outcome}");
            RunFrames();
        }
    }
}
