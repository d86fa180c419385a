/*
 * Turns each engine callback into a fixed word and passes it to Note, which writes it to a list
 * and then runs the reaction set for that word. The list comes from outside, so probes that share
 * one also record their order among each other.
 */
namespace Skarnholt.Engine.Tests;

/// <summary>Notes each callback as "object:callback", and runs what a test has hung on it.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    private readonly Dictionary<string, Action> reactions = [];

    /// <summary>
    /// Setting a callback again replaces its earlier reaction.
    /// </summary>
    public Action this[string callback] { set => reactions[callback] = value; }

    public void Note(string callback)
    {
        // Noted before the reaction runs, so the note stands even if that throws, and whatever the
        // reaction adds comes after it.
        calls.Add($"{Owner.Name}:{callback}");
        reactions.GetValueOrDefault(callback)?.Invoke();
    }

    protected internal override void WhenCreated() => Note("created");

    protected internal override void WhenEnabled() => Note("enabled");

    protected internal override void WhenStarted() => Note("started");

    protected internal override void EachStep() => Note("step");

    protected internal override void EachFrame() => Note("frame");

    protected internal override void EachLateFrame() => Note("late");

    protected internal override void WhenDisabled() => Note("disabled");

    protected internal override void WhenDestroyed() => Note("destroyed");

    protected internal override void WhenQuitting() => Note("quitting");
}
