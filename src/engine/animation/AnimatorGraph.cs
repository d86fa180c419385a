namespace Skarnholt.Engine;

/// <summary>
/// States and the ways between them, which any number of animators can share. The first state is the start.
/// <code>
/// graph.Loop("Idle").To("Run", When.True("IsMoving"));
/// graph.Once("Throw").AtFrame(2, Release).Then("Idle");
/// graph.FromAny("Throw", When.Trigger("Attack"));
/// </code>
/// </summary>
public sealed class AnimatorGraph
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];

    internal List<Transition> FromAnyState { get; } = [];

    internal AnimatorState Start => states.GetAt(0).Value;

    internal AnimatorState this[string name] =>
        states.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The graph has no state \"{name}\"");

    /// <summary>A state that repeats a clip of the clip set: by default the one of its own name.</summary>
    public AnimatorState Loop(string name, string? clip = null) => Add(new(name, clip ?? name, loops: true));

    /// <summary>A state that plays a clip and holds its last frame.</summary>
    public AnimatorState Once(string name, string? clip = null) => Add(new(name, clip ?? name, loops: false));

    /// <summary>A state without drawings, which waits or <see cref="AnimatorState.Drives"/> something else.</summary>
    public AnimatorState Timed(string name, float seconds = 1, bool loops = false) =>
        Add(new AnimatorState(name, clip: null, loops).Lasting(seconds));

    /// <summary>Comes before a state's own transitions. Only a trigger restarts the state that is playing.</summary>
    public AnimatorGraph FromAny(string target, params When[] conditions)
    {
        FromAnyState.Add(new Transition(target, ExitProgress: 0, conditions));
        return this;
    }

    internal bool Reads(string parameter) => states.Values
        .SelectMany(state => state.Transitions)
        .Concat(FromAnyState)
        .Any(transition => transition.Conditions.Any(condition => condition.Parameter == parameter));

    private AnimatorState Add(AnimatorState state)
    {
        states.Add(state.Name, state);
        return state;
    }
}
