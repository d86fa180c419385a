namespace Skarnholt.Testing;

/// <summary>
/// A fresh headless engine on a manual clock. The test fails on any error line that it did not expect.
/// </summary>
/// <remarks>Make objects in a constructor: field initialisers run before the fresh start, which ends them.</remarks>
public abstract class EngineTest : IDisposable
{
    /// <summary>The frame that the desktop game aims at.</summary>
    protected const double FrameSeconds = 0.01;

    private readonly List<(LogLevel Level, string Text)> lines = [];

    protected EngineTest() => StartAfresh();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        var errors = Logged(LogLevel.Error);
        Assert.True(errors.Count == 0, "Unexpected error lines:\n" + string.Join("\n", errors));
    }

    /// <summary>As a new process would begin.</summary>
    protected void StartAfresh()
    {
        FreshStart.ResetEverything();
        Log.Written += (level, text) =>
        {
            lock (lines)
            {
                lines.Add((level, text));
            }
        };
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs frames for so much real time.</summary>
    protected static void RunFor(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the real time given.</summary>
    protected static void RunUntil(Func<bool> condition, double within = 10)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < within, $"The condition did not come true within {within} s");
            RunFrames();
        }
    }

    /// <summary>Runs frames no faster than the wall clock, for a condition that waits on a real server.</summary>
    protected static void RunUntilAnswered(Func<bool> condition) => RunUntil(
        () => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)),
        within: 30);

    /// <summary>Presses a key for one frame.</summary>
    protected static void Tap(Key key)
    {
        Keyboard.Press(key);
        RunFrames();
        Keyboard.Release(key);
        RunFrames();
    }

    /// <summary>Builds objects as one, as a template does, and returns the first one's root.</summary>
    protected static SceneObject Spawn(Template template) => template.Spawn();

    protected List<string> Logged(LogLevel level)
    {
        lock (lines)
        {
            return [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
        }
    }

    /// <summary>The error lines so far. Taking them marks them as expected.</summary>
    protected List<string> TakeErrors()
    {
        lock (lines)
        {
            var errors = Logged(LogLevel.Error);
            lines.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }
}
