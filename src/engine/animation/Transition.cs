namespace Skarnholt.Engine;

/// <summary>A way into a state, open when all its conditions hold and the present clip has played far enough.</summary>
internal sealed record Transition(string Target, float ExitProgress, When[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.IsTrigger);

    public bool IsOpen(float progress, Dictionary<string, float> parameters)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.HoldsFor(parameters))
            {
                return false;
            }
        }

        return progress >= ExitProgress;
    }

    public void UseUpTriggers(Dictionary<string, float> parameters)
    {
        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
            {
                parameters[condition.Parameter] = 0;
            }
        }
    }
}
