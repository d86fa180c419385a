namespace Skarnholt.Engine;

/// <summary>
/// A sequence of steps with waits between them. It ends when its owner's object is deactivated or its owner
/// destroyed, but not when its owner is merely disabled.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDueAt(ResumePoint point)
    {
        // A wait begun in this frame's updates must not end in the same frame.
        var tooSoon = point == ResumePoint.Frame && lastFrame == Clock.Frame;
        return IsRunning && wait.Point == point && !tooSoon && wait.IsOver;
    }

    internal void Advance()
    {
        lastFrame = Clock.Frame;
        try
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(Owner, exception);
        }

        Stop();
    }
}
