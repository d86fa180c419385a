namespace Skarnholt.Content;

/// <summary>Sets off a sound or an effect whenever a condition turns true after the start.</summary>
internal sealed class Cue(Func<bool> condition, Action effect) : Component
{
    private bool held = true;

    protected override void EachFrame()
    {
        var holds = condition();
        if (holds && !held)
        {
            effect();
        }

        held = holds;
    }
}
