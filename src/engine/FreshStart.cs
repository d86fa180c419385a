namespace Skarnholt.Engine;

/// <summary>
/// Puts all process-wide state back as it was at launch, so that one process can hold many runs.
/// A class with mutable statics registers its reset from its static constructor.
/// </summary>
public static class FreshStart
{
    private static readonly List<Action> Resets = [];

    public static void Register(Action reset) => Resets.Add(reset);

    /// <summary>Forgets every object without running its callbacks, as the end of a process would.</summary>
    public static void ResetEverything()
    {
        // By index: a reset may touch a class for the first time, which registers one more.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
