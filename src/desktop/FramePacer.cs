using System.Diagnostics;

namespace Skarnholt.Desktop;

/// <summary>Holds the frame rate under the game's cap. Vertical sync may hold it lower.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <returns>The seconds since the last frame began.</returns>
    public double WaitForFrame()
    {
        var early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
        {
            Thread.Sleep((int)Math.Ceiling(early * 1000));
        }

        var now = watch.Elapsed.TotalSeconds;
        var period = App.FrameRateCap > 0 ? 1.0 / App.FrameRateCap : 0;

        // Oversleeping is made up in the next frame; a slow frame is not made up by a rush of short ones.
        due = Math.Max(due + period, now);
        var elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed;
    }
}
