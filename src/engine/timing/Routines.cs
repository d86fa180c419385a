namespace Skarnholt.Engine;

/// <summary>Every running routine, in the order of starting.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => FreshStart.Register(Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive() || !owner.Owner.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on the inactive object \"{owner.Owner.Name}\"");
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(ResumePoint point)
    {
        // Routines started from here on have just run their first step, and wait for the next round.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDueAt(point))
            {
                Running[i].Advance();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
