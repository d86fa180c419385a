namespace Skarnholt.Engine;

/// <summary>
/// One state of an <see cref="AnimatorGraph"/>. Its progress counts passes through its clip, from 0. Of its
/// transitions, the first that is open is taken.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, string? clip, bool loops) => (Name, Clip, Loops) = (name, clip, loops);

    internal string Name { get; }

    internal string? Clip { get; }

    internal bool Loops { get; }

    internal float? Seconds { get; private set; }

    internal bool IsInterruptible { get; private set; } = true;

    internal Action<Animator, float>? Drive { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<StateScript> Scripts { get; } = [];

    internal List<(Func<Flipbook?, float> Progress, Action<Animator> Raise)> Events { get; } = [];

    /// <summary>Leaves as soon as the conditions hold.</summary>
    public AnimatorState To(string target, params When[] conditions) => After(0, target, conditions);

    /// <summary>Leaves once the clip has played through and the conditions hold.</summary>
    public AnimatorState Then(string target, params When[] conditions) => After(1, target, conditions);

    /// <summary>Leaves once the progress is reached and the conditions hold.</summary>
    public AnimatorState After(float progress, string target, params When[] conditions)
    {
        Transitions.Add(new Transition(target, progress, conditions));
        return this;
    }

    /// <summary>Stretches one pass through the clip to this length.</summary>
    public AnimatorState Lasting(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        return this;
    }

    /// <summary>Transitions from any state wait until this one has been left by a way of its own.</summary>
    public AnimatorState Uninterruptible()
    {
        IsInterruptible = false;
        return this;
    }

    public AnimatorState With(StateScript script)
    {
        Scripts.Add(script);
        return this;
    }

    /// <summary>An event in every pass, at a progress from 0 to 1. A long frame cannot skip it.</summary>
    public AnimatorState At(float progress, Action<Animator> raise)
    {
        Events.Add((_ => progress, raise));
        return this;
    }

    /// <summary>An event in every pass, as a frame of the clip (counted from 0) comes up.</summary>
    public AnimatorState AtFrame(int frame, Action<Animator> raise)
    {
        Events.Add((clip => (float)frame / clip!.Frames.Length, raise));
        return this;
    }

    /// <summary>Calls in every frame with the progress of the present pass, from 0 to 1.</summary>
    public AnimatorState Drives(Action<Animator, float> drive)
    {
        Drive += drive;
        return this;
    }
}
