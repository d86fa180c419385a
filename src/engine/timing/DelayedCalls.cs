/*
 * Keeps calls in the order of scheduling; Cancel or the owner's end marks them over, and RunDue
 * runs those due before it removes the finished.
 */
namespace Skarnholt.Engine;

/// <summary>Calls that are due at a game time, once or repeatedly. They end with their owner.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    static DelayedCalls() => FreshStart.Register(Pending.Clear);

    /// <param name="interval">The time between repeats; 0 for a single call.</param>
    public static void Schedule(Component owner, Action action, float delay, float interval) =>
        Pending.Add(new Call(owner, action, interval) { Due = Clock.Time + delay });

    public static void Cancel(Component owner, Action action)
    {
        foreach (var call in Pending)
        {
            if (call.Owner == owner && call.Action == action)
            {
                // Marked, not removed, because an action may cancel while RunDue walks the list by
                // index.
                call.IsOver = true;
            }
        }
    }

    public static void RunDue()
    {
        // Calls that an action schedules wait for the next round, even with delay 0.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            Pending[i].RunWhileDue();
        }

        Pending.RemoveAll(static call => call.IsOver);
    }

    private sealed class Call(Component owner, Action action, float interval)
    {
        public Component Owner => owner;

        public Action Action => action;

        public double Due { get; set; }

        public bool IsOver { get => field || !owner.IsAlive(); set; }

        public void RunWhileDue()
        {
            // Makes up missed repeats: Due 1.0 with interval 0.5 runs three times at time 2.1,
            // leaving Due 2.5.
            while (!IsOver && Clock.HasReached(Due))
            {
                // Set before the action, so that a Cancel from within it is not overwritten.
                IsOver = interval <= 0;
                Due += interval;
                owner.Guarded(static (_, call) => call(), action);
            }
        }
    }
}
